/*
 * ShowCanvas starts a routine that waits, pauses time and fills the panel with the tree's name and
 * its top talent's texts. The button calls HideCanvas, which resumes time and hides the panel.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Game.Levels.Talents.Panel;

/// <summary>Announces a tree that comes into play with this level.</summary>
public sealed class UnlockTalentTreePanelController : MonoSingleton<UnlockTalentTreePanelController>, ITimerUser
{
    public required IReadOnlyList<Sprite> treesSprite;
    public required Label treeNameText;
    public required Label treeDescription;
    public required Label treeFirstTalentNameText;
    public required Button button;
    public required Image treeImg;
    public required CanvasVisibilityController canvasVisibility;

    public void ShowCanvas(TalentTreeSO talentTreeSO, int index) => StartRoutine(ShowRoutine(talentTreeSO, index));

    public void HideCanvas()
    {
        // Passes the same user as the pause in ShowRoutine, so the two calls belong together.
        TimerManager.instance.ResumeTimeScale(this);
        canvasVisibility.Hide();
    }

    protected override void OnStart() => button.ClickedEvent += HideCanvas;

    private IEnumerator<Wait> ShowRoutine(TalentTreeSO tree, int index)
    {
        // Comes before the pause, so this panel does not stop play until the half second is over.
        yield return Wait.Seconds(0.5f);
        TimerManager.instance.PauseTimeScale(this);
        canvasVisibility.Show();
        treeNameText.Text = $"Unlocked : DATA of {tree.name}";
        treeDescription.Text = tree.top.displayData.definition;
        // The sprite is found by index alone, so the caller must pass the tree's place in
        // treesSprite.
        treeImg.Sprite = treesSprite[index];
        treeFirstTalentNameText.Text = tree.top.displayData.name;
    }
}
