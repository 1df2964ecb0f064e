/*
 * Builds the loot chest from a body and a lid on its own bone, and bakes in a looping clip that
 * sways the chest and shakes the lid. The lid's bone is a child of the chest's, so it follows the
 * sway and adds its own pitch.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Levels.Pickups;

/// <summary>What a boss leaves behind: a gilded chest whose lid rattles. Centred on its origin.</summary>
public static class LootModel
{
    /// <summary>
    /// The bracketed keys scale the lid's eight hops: none up to 0.5, full from 0.55 to 0.85, none
    /// again from 0.9. The names must match the bones in Parts.
    /// </summary>
    private static readonly Clip Rattle = Clip.Loop(3)
        .Yaw("chest", Wave(22) + 180).Pitch("chest", -14)
        .Pitch("lid", Hop(-20, times: 8) * [(0.5f, 0), (0.55f, 1), (0.85f, 1), (0.9f, 0)]);

    /// <summary>
    /// Reads Rattle as it is initialised, so it must stay below it.
    /// </summary>
    public static readonly Model Model = new("Loot", Parts) { Shadow = 0.7f, BakedClips = [Rattle] };

    private static Part[] Parts()
    {
        // Centres a lying cylinder on its width and drops its lower half, which leaves an arched
        // lid.
        Shape Vault(float radius, float width) => Cylinder(radius, width, 12).Sideways().At(-width / 2, 0, 0).Without(p => p.Y < 0);
        // The lid's bone sits at the back edge, z -0.4, so the lid opens as on a hinge. The star
        // at 0.505 lies just in front of the lock's face at 0.5.
        return
        [
            Bone("chest", Vector3.Zero,
                Box(1.1f, 0.55f, 0.8f, 0.07f).At(0, -0.24f, 0).Paint(Violet.Darker(), Violet),
                Block(0.18f, 0.58f, 0.86f).At(0.38f, -0.25f, 0).Paint(Amber).Outline(0.4f).Mirror(),
                Block(1, 0.04f, 0.7f).At(0, 0.04f, 0).Paint(Shot).Glow().Outline(0),
                Bone("lid", new(0, 0.04f, -0.4f),
                    Vault(0.41f, 1.1f).At(0, 0.05f, 0).Paint(Violet, Violet.Lighter(0.2f)),
                    Vault(0.45f, 0.18f).At(0.38f, 0.05f, 0).Paint(Amber, Yellow).Outline(0.4f).Mirror(),
                    Box(0.28f, 0.32f, 0.12f).At(0, 0.04f, 0.44f).Paint(Yellow).Outline(0.5f),
                    Patch(Star(2, 0.1f, 0.07f)).At(0, 0.04f, 0.505f).Paint(Cyan).Glow().Outline(0))),
        ];
    }
}
