using Ruckzam.Desktop.Windowing;

namespace Ruckzam.Playtest;

/// <summary>Writes the icon file that the Windows program carries, after a change to the icon picture.</summary>
internal static class IconVerb
{
    public static int Run(Arguments arguments)
    {
        var path = arguments.Next("an icon file");
        arguments.End();
        File.WriteAllBytes(path, AppIcon.IconFile());
        return 0;
    }
}
