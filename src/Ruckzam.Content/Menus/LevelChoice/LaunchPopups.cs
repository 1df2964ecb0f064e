/*
 * Registers the level loader and builds the popups that lead into a level. ChallengeDetails shows
 * a challenge's name, difficulty, modifiers and first reward above a priced play button. Resume
 * offers to continue an unfinished level or give it up. The two connect their buttons differently,
 * since one popup object exists before its buttons and the other after them.
 */
using Ruckzam.Content.Items.Skills;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Menus.Controls;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.LevelChoice;

/// <summary>The level loader, and the two popups that start a level: a challenge's details and the offer to resume.</summary>
public static class LaunchPopups
{
    /// <summary>
    /// Runs from easy to hard and reaches the popup as a bare array, so the order carries the
    /// meaning.
    /// </summary>
    private static readonly Sprite[] difficulties =
        [SvgFiles.Load("difficulty-easy"), SvgFiles.Load("difficulty-medium"), SvgFiles.Load("difficulty-hard")];

    public static void AddTo(MenuShell menu)
    {
        menu.Systems.Add(new GameLoader { specialSkillDatabaseSO = SkillCatalogue.Database });
        menu.AddPopups(ChallengeDetails(), Resume());
    }

    /// <summary>
    /// The popup object is created after the button, in RunBy, so the tap handler looks up the
    /// instance at the moment of the tap. The label, icon and count of the button are discarded
    /// because nothing here changes them later.
    /// </summary>
    private static Node ChallengeDetails() => Dialog("Challenge",
            Title().Ref(out Label name),
            Well(Row(Picture(null, 288, 240).Ref(out Image difficulty), Paragraph().AlignLeft().Width(432).Ref(out Label modifiers))),
            Row(Body("First win reward").Muted(), ItemCell().Ref(out GameItemView reward)),
            PlayButtons.Priced(ChallengeDetailsPopup.STAMINA_COST, out _, out _, out _)
                .OnTap(() => ChallengeDetailsPopup.instance.OnTapPlay()))
        .RunBy(new ChallengeDetailsPopup
        {
            levelNameLabel = name, enemyModifiersLabel = modifiers, rewardView = reward,
            difficultyImage = difficulty, difficultySprites = difficulties,
        });

    private static Node Resume()
    {
        // Created before the layout because both buttons bind to its methods. The same object must
        // be passed to RunBy, or the taps would reach a popup that is not the one on screen.
        var resume = new ResumeGamePopup();
        return Popup("Welcome back!",
                Stack(Rays(UiColors.Amber.WithAlpha(0.6f), 480), Icon(SvgFiles.Load("tab-battle"), 264)).Height(324),
                Heading("Your last level is unfinished."),
                Paragraph("Continue where you left off, or give it up and lose its loot.").Muted(),
                Row(TextButton("Give up", Role.Danger).OnTap(resume.OnTapExit),
                    TextButton("Continue", Role.Main).Sound(ButtonSound.Confirm).OnTap(resume.OnTapContinue)).Pad(0, 12, 0, 0))
            .RunBy(resume);
    }
}
