using Ruckzam.Content;
using Ruckzam.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Ruckzam.Desktop;

static unsafe class Program
{
    static int Main()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
        try
        {
            GameLoop.Run(new DesktopHost(), GameScenes.All);
            return 0;
        }
        catch (Exception exception) when (exception is WindowException or DataFolderException)
        {
            Refuse(exception.Message);
            return 1;
        }
    }

    /// <summary>On Windows the game has no console, so a refusal shows in a box of its own as well.</summary>
    static void Refuse(string message)
    {
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Ruckzam", message, null);
    }
}
