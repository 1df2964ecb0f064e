/*
 * Two parallel arrays, filled once at creation, hold the children's rects and whether each is
 * wanted. SetVisibleState only changes a flag, and the update moves each rect toward the place
 * that the flags give it.
 */
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Levels.Offers;

/// <summary>Slides its children in from the side, and stacks the shown ones in child order without gaps.</summary>
public sealed class SmoothLayoutController : Component
{
    private const float HIDDEN_X = 200;
    private const float RATE = 5;

    public required float elementHeight;

    private UiRect[] rects = [];
    private bool[] rectStates = [];

    public void SetVisibleState(UiRect rect, bool state)
    {
        var index = Array.IndexOf(rects, rect);
        if (index < 0) return;
        // A newly shown child is put at its slot's height first, so that it slides in sideways:
        // with two wanted before it and a height of 100, at -200.
        if (state && !rectStates[index]) rect.AnchoredY = -rectStates.AsSpan(0, index).Count(true) * elementHeight;
        rectStates[index] = state;
    }

    protected override void OnCreate()
    {
        rects = Array.ConvertAll(Node.Children.ToArray(), child => child.Get<UiRect>());
        rectStates = new bool[rects.Length];
        foreach (var rect in rects) rect.AnchoredPosition = new Vector2(HIDDEN_X, 0);
    }

    protected override void OnUpdate()
    {
        var slot = 0;
        for (var i = 0; i < rects.Length; i++)
        {
            var rect = rects[i];
            // Only a wanted and active child uses up a slot, so the others leave no gap; those
            // slide out at their own height.
            var target = rectStates[i] && rect.Node.IsActiveInScene
                ? new Vector2(0, -slot++ * elementHeight)
                : new Vector2(HIDDEN_X, rect.AnchoredY);
            rect.AnchoredPosition = KavroUtilities.DecayVector2(rect.AnchoredPosition, target, RATE, Time.Delta);
        }
    }
}
