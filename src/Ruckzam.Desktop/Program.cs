using Ruckzam.Content;
using Ruckzam.Desktop.Windowing;

namespace Ruckzam.Desktop;

static class Program
{
    const float MINIMISED_FRAME_RATE = 10;

    static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception exception) when (exception is WindowException or DataFolderException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    static void Play()
    {
        using var window = new GameWindow();
        var host = new DesktopHost();
        App.Start(host, GameScenes.All);
        var pacer = new FramePacer();
        while (!window.IsCloseRequested)
        {
            var frameRate = Display.TargetFrameRate > 0 ? Display.TargetFrameRate : host.Device.RefreshRate;
            var seconds = pacer.WaitForNextFrame(window.IsMinimised ? MINIMISED_FRAME_RATE : frameRate);
            window.PumpEvents();
            App.SetBackground(window.IsMinimised);
            App.Step(seconds);
            if (!window.IsMinimised) window.Draw();
        }

        App.Quit();
    }
}
