using Ruckzam.Desktop.Windowing;

namespace Ruckzam.Playtest;

/// <summary>Writes the icon files that the Windows program and the macOS app carry, after a change to the icon picture.</summary>
internal static class IconVerb
{
    public static int Run(Arguments arguments)
    {
        var folder = arguments.Next("a folder");
        arguments.End();
        foreach (var (name, write) in AppIcon.Files) File.WriteAllBytes(Path.Combine(folder, name), write());
        return 0;
    }
}
