/*
 * Builds a program from one embedded source file and feeds it uniforms. The constructor compiles
 * both stages and links them, and throws with the driver's log if either step fails. The setters
 * act on whichever program is in use, so Use has to come first. Values stay in the program until
 * they are set again, which lets callers send them once per view or once per program.
 */
using Ruckzam.Content;
using Silk.NET.OpenGL;
using static Ruckzam.Desktop.Graphics.Gpu;

namespace Ruckzam.Desktop.Graphics;

/// <summary>A shader file of the content, compiled twice: once with VERTEX defined, once with FRAGMENT.</summary>
sealed class ShaderProgram
{
    readonly uint handle = Make(GpuObject.Program);
    /// <summary>
    /// Includes names the program lacks, with location -1, which OpenGL silently ignores when
    /// setting.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string file, params IEnumerable<string> defines)
    {
        using var reader = new StreamReader(typeof(GameScenes).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader {file}."));
        var source = string.Concat(defines.Select(name => $"#define {name}\n")) + "#line 1\n" + reader.ReadToEnd();
        Attach(ShaderType.VertexShader, "VERTEX");
        Attach(ShaderType.FragmentShader, "FRAGMENT");
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file}: {Gl.GetProgramInfoLog(handle)}");

        void Attach(ShaderType type, string stage)
        {
            var shader = Gl.CreateShader(type);
            // The version has to be the first directive, which is why it is added here and cannot
            // stand in the shader file.
            Gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
            Gl.CompileShader(shader);
            if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{file}: {Gl.GetShaderInfoLog(shader)}");
            Gl.AttachShader(handle, shader);
            // An attached shader is only marked for deletion here; it lives on for as long as the
            // program holds it.
            Gl.DeleteShader(shader);
        }
    }

    /// <summary>Call before setting uniforms. Setting one that the program does not have does nothing.</summary>
    public void Use() => Gl.UseProgram(handle);

    public void Set(string name, int value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Find(name), value);

    /// <summary>In the shader it multiplies from the left: <c>matrix * vec4(point, 1)</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    /// <summary>Sets what a scene's shaders may know of the camera, the sun and the global values.</summary>
    public void SetView(SceneView view)
    {
        ref readonly var eye = ref view.Viewpoint;
        Set("viewProjection", eye.ViewProjection);
        Set("cameraPosition", eye.Position);
        Set("cameraRight", eye.Right);
        Set("cameraUp", eye.Up);
        Set("cameraForward", eye.Forward);
        Set("slopes", eye.Slopes);
        Set("clipPlanes", new Vector2(eye.Near, eye.Far));
        Set("sunDirection", view.SunDirection);
        // The sun's alpha is dropped.
        Set("sunColor", view.Sun.Color.ToVector().AsVector3());
        Set("isWorld", view.Stage is null ? 1f : 0f);
        Set("canvasSize", view.CanvasSize);
        // A global without a value is skipped, so the program keeps what it was last given, or the
        // shader's default.
        for (var id = 0; id < ShaderGlobals.Names.Count; id++)
            if (ShaderGlobals.Get(id) is { } value) Set(ShaderGlobals.Names[id], value);
    }

    /// <summary>
    /// Asks the driver once per name and answers from the dictionary afterwards.
    /// </summary>
    int Find(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Gl.GetUniformLocation(handle, name);
}
