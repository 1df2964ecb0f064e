namespace Ruckzam.Game.Core.Rendering;

/// <summary>A scene's shade, sky and fog. They hold until the next one is created.</summary>
public sealed class AmbianceManager : MonoSingleton<AmbianceManager>
{
    /// <summary>What the side away from the sun is multiplied by.</summary>
    public required Color shadowColor;
    public required Color horizonColor;
    public required Color skyColor;

    /// <summary>The sky blends over this range of the view's upward part (1 is straight up), starting at the shift.</summary>
    public float horizonLength = 0.5f;
    public float horizonShift;

    public required Color fogColor;

    /// <summary>Fog thickens from this distance from the camera, over the depth, up to the blend.</summary>
    public float linearFogStart = 100;
    public float linearFogDepth = 100;
    public float linearFogBlend = 1;

    /// <summary>Fog also thickens downward from this height.</summary>
    public float verticalFogStart = -1;
    public float verticalFogDepth = 10;
    public float verticalFogBlend = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        Set("shadowColor", shadowColor);
        Set("horizonColor", horizonColor.Linear);
        Set("skyColor", skyColor.Linear);
        Set("horizonLength", horizonLength);
        Set("horizonShift", -horizonShift);
        Set("fogColor", fogColor.Linear);
        Set("linearFogStart", linearFogStart);
        Set("linearFogDepth", linearFogDepth);
        Set("linearFogBlend", linearFogBlend);
        Set("verticalFogStartHeight", verticalFogStart);
        Set("verticalFogDepth", verticalFogDepth);
        Set("verticalFogBlend", verticalFogBlend);
    }

    static void Set(string name, Color value) => ShaderGlobals.SetColor(Id(name), value);

    static void Set(string name, float value) => ShaderGlobals.SetFloat(Id(name), value);

    static int Id(string name) => ShaderGlobals.Id($"_kavroAmbiance_{name}");
}
