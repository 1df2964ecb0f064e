using Ruckzam.Content.Modelling;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Statuses;

/// <summary>A ring of crystals that grips a frozen figure and leaves its face in view.</summary>
public static class IceModel
{
    public static readonly Model Model = new("Ice", () =>
    [
        Crystal(0.3f, 1.3f).Pitch(12).At(0, 0, 0.55f).Around(3).Yaw(60),
        Crystal(0.26f, 0.8f).Pitch(26).At(0, 0, 0.58f).Around(3),
        Crystal(0.17f, 0.52f).Pitch(42).At(0, 0, 0.68f).Around(6).Yaw(30),
    ]);

    internal static Shape Crystal(float radius, float height) =>
        Lathe(4, (radius * 0.8f, -0.1f), (radius, height * 0.62f), (0, height))
            .Paint(Cyan.Darker(0.12f), Cyan.Lighter(0.7f)).Faceted().Glow(0.35f);
}
