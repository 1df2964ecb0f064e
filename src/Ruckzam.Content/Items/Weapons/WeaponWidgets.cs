/*
 * Holds the pieces that the weapon cards and popups share: a framed picture, a lit stand, a skill
 * row and the plinth drawings. The pictures start empty and come out through out parameters, for
 * the caller to pass to whatever fills them. Plinths are drawn once per tier and kept in tier
 * order, so a rank's value is also its index in the list.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons.Popups;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Weapons;

/// <summary>The ways in which a weapon is put on show.</summary>
internal static class WeaponWidgets
{
    public static readonly IReadOnlyList<Sprite> Plinths = [.. Tiers.All.Select(Plinth)];

    /// <summary>Aslant in the frame of its rank.</summary>
    public static Node Framed(float size, out Image frame, out Image weapon) =>
        Stack(Picture(null, size * 1.02f, size * 0.68f).Turned(0, 0, 24).Ref(out weapon))
            .Size(size).Skin(TierFrames.ByTier[0]).Ref(out frame);

    /// <param name="light">A single-layer effect behind the weapon, which takes the rank's colour.</param>
    public static Node Stand(float width, Effect light, out WeaponStand stand)
    {
        // The effects are sized for a stand 540 wide and scale with it: 360 gives about 0.67, 756
        // gives 1.4. The other measures are shares of the width too, so a stand keeps its
        // proportions at any size.
        var glow = light.Scaled(width / 540).Playing().Ref(out ParticleEmitter glowing);
        var sparkles = UiEffects.Sparkles.Scaled(width / 540).Playing().Ref(out ParticleEmitter sparkling);
        var plinth = Picture(null, width * 0.9f, width * 0.3f).Pin(Anchor.Bottom).Ref(out Image plinthImage);
        var weapon = Picture(null, width * 0.9f, width * 0.6f).Pin(Anchor.Centre, y: width * 0.1f).Turned(0, 0, 12).Ref(out Image picture);
        stand = new WeaponStand(picture, plinthImage, glowing, sparkling);
        // From back to front: the glow lies behind the plinth and the weapon, the sparkles before
        // them.
        return Stack(glow, plinth, weapon, sparkles).Named("Stand").Size(width, width * 0.8f);
    }

    public static Node SkillRow(out Image icon, out Label description) =>
        Row(Icon(null, 108).Ref(out icon), Caption().AlignLeft().Grow().Ref(out description));

    /// <summary>
    /// Painted from the back: shadow, side wall, top face, then two lighter ellipses and a row of
    /// studs. The top face has to follow the wall, whose straight upper edge it hides.
    /// </summary>
    private static Sprite Plinth(RankColor rank)
    {
        var color = Tiers.ColorOf(rank);
        // A share of 0 leaves the rank's colour as it is, and 1 gives the other colour.
        string Mixed(Color with, float share) => Color.Lerp(color, with, share).ToHex();
        return Sprite.FromShapes($"{rank} plinth", 360, 120, $"""
            <ellipse cx="180" cy="82" rx="178" ry="37" fill="#090A1C" opacity="0.4"/>
            <g stroke="{UiColors.Ink.ToHex()}" stroke-width="6" stroke-linejoin="round">
              <path d="M16 42V70A164 38 0 0 0 344 70V42Z" fill="{Mixed(UiColors.Deep, 0.5f)}"/>
              <ellipse cx="180" cy="42" rx="164" ry="38" fill="{color.ToHex()}"/>
            </g>
            <ellipse cx="180" cy="41" rx="130" ry="26" fill="{Mixed(Color.White, 0.4f)}"/>
            <ellipse cx="180" cy="41" rx="92" ry="16" fill="{Mixed(Color.White, 0.7f)}"/>
            <path d="M58 81v1M116 92v1M180 94v1M244 92v1M302 81v1" stroke="{Mixed(Color.White, 0.5f)}" stroke-width="10"
              stroke-linecap="round"/>
            """);
    }
}
