namespace Ruckzam.Engine.Hosting;

/// <summary>The running game. A host calls <see cref="Start"/> once, <see cref="Step"/> each frame, then <see cref="Quit"/>.</summary>
public static class App
{
    private static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("The game has not been started.");

    public static bool IsEditor => Host.IsEditor;

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static bool IsInBackground { get; private set; }

    /// <summary>The first scene opens in the first frame.</summary>
    /// <exception cref="DataFolderException">The data folder is unusable, and the game has not started.</exception>
    public static void Start(IHost gameHost, IReadOnlyList<Scene> scenes, int firstScene = 0)
    {
        host = gameHost;
        DataFolder.Open(gameHost.DataFolder);
        SettingsFile.Load(gameHost.SettingsFile);
        Rng.Seed(gameHost.Seed);
        Stage.SetCatalogue(scenes);
        Stage.Load(firstScene);
    }

    /// <summary>One frame. The rules lean on this order.</summary>
    public static void Step(float realDelta)
    {
        if (IsInBackground)
        {
            Time.PassInBackground(realDelta);
            return;
        }

        Time.BeginFrame(realDelta);
        Stage.RunPendingLoads();
        InputQueue.Dispatch();
        Phases.RunDueStarts();
        while (Time.TryBeginPhysicsStep())
        {
            Phases.PhysicsStep.Run();
            Log.Guard(Time.PHYSICS_STEP, PhysicsWorld.Step);
            RoutineRunner.Resume(ResumePoint.PhysicsStep);
        }

        PhysicsWorld.Settle(Time.PhysicsBlend);
        Phases.Update.Run();
        RoutineRunner.Resume(ResumePoint.Frame);
        DelayedCalls.RunDue();
        TweenRunner.Advance();
        Phases.Animate.Run();
        Phases.AfterFrame.Run();
        RoutineRunner.Resume(ResumePoint.EndOfFrame);
        Destruction.Run();
        Phases.Present.Run();
        DrawList.Build();
        DataFolder.EndFrame();
        AudioListener.Flush();
    }

    /// <summary>The window was minimised or restored. No frame runs in the background.</summary>
    public static void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground) return;
        IsInBackground = isInBackground;
        Stage.Broadcast(component => component.OnBackgroundChanged(isInBackground));
        Preferences.Save();
        AudioListener.RefreshSources();
        AudioListener.Flush();
    }

    public static void Quit()
    {
        Stage.Broadcast(component => component.OnQuit());
        Stage.CloseAll();
        DataFolder.Close();
    }
}
