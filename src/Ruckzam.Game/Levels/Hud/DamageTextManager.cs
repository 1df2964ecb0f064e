/*
 * Puts pooled texts into the world for hits and executions, turned as the camera is. Ordinary hits
 * get a number without limit, while small ones spend a budget that OnUpdate refills. The set of
 * active buff givers decides whether an ordinary number is coloured.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Items.Widgets;

namespace Ruckzam.Game.Levels.Hud;

/// <summary>Something that raises the hero's damage for a while, and so colours his numbers.</summary>
public interface IBuffGiver;

public sealed class DamageTextManager : MonoSingleton<DamageTextManager>
{
    /// <summary>Statuses and area damage can hit hundreds of enemies at once, whose numbers would hide the fight.</summary>
    private const float SMALL_NUMBERS_AT_ONCE = 24, SMALL_NUMBERS_A_SECOND = 48;

    public float defaultDamageFontSize = 0.8f;
    public float smallDamageFontSize = 0.6f;
    public Color buffColor = new(1, 0, 0);
    public required PoolRecipe numberTextRecipe;
    public required PoolRecipe executeTextRecipe;

    private readonly HashSet<IBuffGiver> buffGivers = [];
    private float smallNumbersLeft = SMALL_NUMBERS_AT_ONCE;

    public void DisplayDamageText(float takenDamage, Vector3 displayCenter, bool isSmallDamage)
    {
        // A small number needs a whole unit of the budget. From a full 24, a burst of 30 small
        // hits in one frame shows 24 and drops 6; half a second later the budget is full again.
        if (isSmallDamage && smallNumbersLeft < 1) return;
        if (isSmallDamage) smallNumbersLeft--;
        var label = CreateText(displayCenter + Rng.InsideUnitSphere * 1.5f, numberTextRecipe).text;
        // Truncated, so that 12.9 reads 12. The character buffer lives on the stack and is gone
        // when this method returns.
        label.SetText(NumberFormatter.FormatNumber(MathF.Truncate(takenDamage), stackalloc char[NumberFormatter.MAX_LENGTH]));
        label.FontSize = isSmallDamage ? smallDamageFontSize : defaultDamageFontSize;
        // Small numbers stay white even while a buff runs.
        label.Color = isSmallDamage || buffGivers.Count == 0 ? Color.White : buffColor;
    }

    public void DisplayDestroyedText(Vector3 displayCenter) => CreateText(displayCenter, executeTextRecipe);

    public static WorldTextPoolable CreateText(Vector3 position, PoolRecipe recipe)
    {
        var text = recipe.Request<WorldTextPoolable>()!;
        text.Node.Rotation = CameraManager.instance.gameCam.Node.Rotation;
        text.Node.Position = position;
        return text;
    }

    /// <summary>
    /// A set, so a giver added twice counts once and a single removal ends it. The colour lasts
    /// until the last giver is removed.
    /// </summary>
    public void AddBuffGiver(IBuffGiver buffGiver) => buffGivers.Add(buffGiver);

    public void RemoveBuffGiver(IBuffGiver buffGiver) => buffGivers.Remove(buffGiver);

    /// <summary>
    /// The cap keeps a quiet spell from saving up more than one full burst.
    /// </summary>
    protected override void OnUpdate() =>
        smallNumbersLeft = MathF.Min(smallNumbersLeft + SMALL_NUMBERS_A_SECOND * Time.Delta, SMALL_NUMBERS_AT_ONCE);
}
