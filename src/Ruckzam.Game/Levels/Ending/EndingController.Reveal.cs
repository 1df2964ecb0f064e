/*
 * Plays the ending as a timed routine in which each step makes a part visible and leaves its
 * tweens to run by themselves. EndGameRoutine waits for fixed times, not for tweens, so a text may
 * still swing when the next part lands. It relies on OnStart having made every part invisible
 * first. The loot cells come from a second routine that runs beside the first and fills lootViews,
 * where the doubled gold finds its cell.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Loot;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Game.Levels.Ending;

// The sequence that stamps the screen's parts on, one after the other.
public sealed partial class EndingController
{
    private const float STEP_SECONDS = 0.5f;

    /// <summary>How far the texts swing when they land.</summary>
    public Vector3 rotation = new(0, 0, 20);

    public event Action? EndingCanvasShownEvent;

    public IEnumerator<Wait> EndGameRoutine()
    {
        var group = Node.Get<CanvasGroup>();
        // The buttons take no taps until the routine sets this back, about 4.5 seconds later: five
        // waits of 0.5 and two of 1.
        group.BlocksInput = false;
        Node.Children[0].Get<Image>().Alpha = 1;
        SetText();
        FirstStepVictoryAnim();
        yield return Wait.Seconds(STEP_SECONDS);
        SecondStepLevelName();
        yield return Wait.Seconds(STEP_SECONDS);
        foreach (var (image, text) in new[] { (timeRecordImage, inGameTimeText), (damageImage, damageText), (killedImage, killedText) })
        {
            ThirdStepDamageKilled(image, text);
            yield return Wait.Seconds(STEP_SECONDS);
        }

        FourthStepLoot();
        yield return Wait.Seconds(1);
        EndStepButton(homeButton);
        yield return Wait.Seconds(1);
        EndStepButton(doubleCoinButton);
        group.BlocksInput = true;
        EndingCanvasShownEvent?.Invoke();
    }

    public void FirstStepVictoryAnim()
    {
        AudioManager.instance.MusicState(false);
        AudioManager.instance.PlaySoundEffect(selectCanvas == SelectCanvas.SuccessCanvas ? SoundTag.Level_Won : SoundTag.Level_Lost);
        Stamp(endingImage.Node, fromScale: 5).AppendCall(() => celebration?.IsActive = true);
    }

    public void SecondStepLevelName() => Stamp(levelNameText.Node).Append(Swing(levelNameText));

    /// <summary>
    /// The FadeOut within Stamp reaches only the image and what is under it, so the text has to be
    /// there to be seen.
    /// </summary>
    public void ThirdStepDamageKilled(Image image, Label text) =>
        Stamp(image.Node).AppendCall(() => AudioManager.instance.PlaySoundEffect(SoundTag.Chest_Click)).Append(Swing(text));

    public void FourthStepLoot()
    {
        FadeOut(lootImage.Node);
        // Nothing waits for this routine. Cells come 0.6 seconds apart and the buttons work after
        // 2 seconds, so a fifth item, due at 2.4, appears later than that.
        StartRoutine(LootRoutine(LootManager.instance.GenerateAndAddLoot()));
    }

    public void EndStepButton(Button button) =>
        Stamp(button.Node).Append(button.Node.TweenPunchRotation(new Vector3(0, 0, 10), 0.4f, vibrato: 10, elasticity: 1));

    /// <summary>
    /// The part lands after 0.3 seconds, and what a caller appends to the sequence starts then.
    /// </summary>
    private static Sequence Stamp(Node part, float fromScale = 1.5f)
    {
        part.LocalScale = new Vector3(fromScale);
        FadeOut(part);
        return new Sequence(part).Append(part.TweenScale(1, 0.3f).Eased(Ease.Linear));
    }

    private Tween Swing(Label text) => text.Node.TweenPunchRotation(rotation, 0.6f, vibrato: 8, elasticity: 0.5f);

    private IEnumerator<Wait> LootRoutine(List<RuntimeItem> loot)
    {
        foreach (var item in loot)
        {
            var view = itemViewPrefab.Spawn(lootHolder);
            view.Node.LocalScale = new Vector3(1.5f);
            view.Initialize(item);
            view.Node.TweenScale(1, 0.4f).Eased(Ease.Linear);
            // Added first, because ShowDoubledGold looks for the cell in this list.
            lootViews.Add(view);
            ShowDoubledGold();
            AudioManager.instance.PlaySoundEffect(SoundTag.Money_Single);
            yield return Wait.Seconds(0.6f);
        }
    }
}
