using System.Runtime.InteropServices;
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
        using var sound = SoundDevice.TryOpen();
        var host = new DesktopHost();
        App.Start(host, GameScenes.All);

        // Being told to stop is quitting too, so that queued saves reach the disk.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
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

        // A second signal is let through, in case the game hangs.
        void Close(PosixSignalContext signal) => (signal.Cancel, window.IsCloseRequested) = (!window.IsCloseRequested, true);
    }
}
