namespace Ruckzam.Engine.Rendering;

/// <summary>Values that every shader can read as a <c>uniform vec4</c> of that name. They stay until set again.</summary>
public static class ShaderGlobals
{
    static readonly List<string> names = [];
    static readonly List<Vector4?> values = [];

    public static IReadOnlyList<string> Names => names;

    public static int Id(string name)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
            values.Add(null);
        }
        return names.IndexOf(name);
    }

    /// <summary>None while it was never set: the shader's own default holds then.</summary>
    public static Vector4? Get(int id) => values[id];

    public static void SetVector(int id, Vector4 value) => values[id] = value;
    public static void SetFloat(int id, float value) => values[id] = new Vector4(value);
    public static void SetColor(int id, Color value) => values[id] = value.ToVector();
}
