using System.Runtime.InteropServices;
using Ruckzam.Desktop.Windowing;

namespace Ruckzam.Desktop;

public static class GameLoop
{
    const float MINIMISED_FRAME_RATE = 10;

    /// <summary>Plays the scenes in a window, with sound, until it is closed.</summary>
    /// <exception cref="WindowException"/>
    /// <exception cref="DataFolderException"/>
    public static void Run(IHost host, IReadOnlyList<Scene> scenes)
    {
        using var window = new GameWindow();
        App.Start(host, scenes);

        // After the start: a missing device is then noted in the log, and its driver's chatter buries no refusal.
        using var sound = SoundDevice.TryOpen();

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

        // A second Ctrl+C is let through, in case the game hangs. Supervisors send their one request to stop twice.
        void Close(PosixSignalContext signal)
        {
            signal.Cancel = signal.Signal == PosixSignal.SIGTERM || !window.IsCloseRequested;
            window.IsCloseRequested = true;
        }
    }
}
