using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Talents.Panel;
using Ruckzam.Game.Levels.Tutorial;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Bots;

/// <summary>Plays the running level. It reads the world to decide, and acts only through the pointer.</summary>
public sealed class Bot(Driver game)
{
    /// <summary>It looks at the fight this often, in seconds, and holds the stick still in between.</summary>
    private const float REACTION_TIME = 0.1f;

    /// <summary>In screen widths; beyond the joystick's reach.</summary>
    private const float FULL_TILT = 0.12f;

    /// <summary>In seconds. No panel or entrance stops a level for this long.</summary>
    private const float LONGEST_STANDSTILL = 30;

    private readonly Surroundings surroundings = new();
    private readonly Pilot pilot = new();
    private bool isPressing;

    /// <summary>It still answers the panels, but never moves.</summary>
    public bool IsIdle { get; init; }

    public int PeakEnemies { get; private set; }

    private static Vector2 ThumbRest => Display.Size * new Vector2(0.5f, 0.3f);

    private static bool IsLevelRunning => GameManager.instance is { isLevelActive: true };

    /// <summary>For that long by the player's watch, or to the level's end.</summary>
    public void Play(float seconds)
    {
        game.WaitUntil(() => GameManager.instance is not null && !SceneLoader.IsLoading);
        game.Step(2);
        var (start, lastMoved) = (game.Host.Now, game.Host.Now);
        while (IsLevelRunning && (game.Host.Now - start).TotalSeconds < seconds)
        {
            PeakEnemies = Math.Max(PeakEnemies, GeneralAIListHolder.instance.GetActiveEnemies().Count);
            if (!TimerManager.instance.IsTimeScalePaused())
            {
                lastMoved = game.Host.Now;
                if (!IsIdle) Steer();
            }
            else if ((game.Host.Now - lastMoved).TotalSeconds < LONGEST_STANDSTILL)
            {
                AnswerPanel();
            }
            else
            {
                throw new StepFailedException($"the level has stood still for {LONGEST_STANDSTILL} s\n{game.Look()}");
            }

            React();
        }

        LiftThumb();
    }

    /// <summary>For that long at most; whatever stops the level is left to the caller.</summary>
    public void SteerUntilInterrupted(float seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end && IsLevelRunning && Time.Scale > 0 && !SceneLoader.IsLoading; React())
            Steer();
        LiftThumb();
    }

    private void React() => game.Step(Math.Max(1, Maths.RoundToInt(REACTION_TIME * game.Options.Fps)));

    private void Steer()
    {
        if (!isPressing)
        {
            game.Press(ThumbRest);
            game.Step(2);
            isPressing = true;
        }

        surroundings.Observe();

        // The level's camera looks along z, so the screen's axes are the ground's.
        game.MoveTo(ThumbRest + pilot.Choose(surroundings) * FULL_TILT * Display.Size.X);
    }

    private void AnswerPanel()
    {
        LiftThumb();
        var dismissTree = UnlockTalentTreePanelController.instance.button.Node;
        if (TalentPanelManager.instance.isPanelActive)
        {
            if (TalentPanelManager.instance.lastSelectedCard is not null) PickTalent();
        }
        else if (game.Tappables.Exists(tappable => tappable.Node == dismissTree))
        {
            game.Tap(dismissTree);
        }
        else if (GameplayTutorial.instance is not null)
        {
            // One hint waits for a long drag, the others for any touch.
            game.Drag(new Vector2(GameplayTutorial.INPUT_THRESHOLD + 0.05f, 0), seconds: 0);
        }
    }

    private void PickTalent()
    {
        var offered = TalentPanelManager.instance.Node.FindAllInChildren<BaseCardDataContainer>();
        game.Tap(offered.MaxBy(slot => TalentTaste.Rate(slot.GetCardData()!))!.Node);
        game.Tap("Select");
    }

    private void LiftThumb()
    {
        if (!isPressing) return;
        isPressing = false;
        game.Release();
        game.Step();
    }
}
