using Ruckzam.Content.Combat.Weapons;
using Ruckzam.Game.Core.Rendering;
using Ruckzam.Game.Levels.Launch;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Hero;

/// <summary>A hero ready to be hung into a scene, with the nodes that the rules need to know.</summary>
/// <param name="Root">Carries the renderer and the animator.</param>
/// <param name="Spine">The upper body, which code turns toward the target.</param>
/// <param name="WeaponHolder">Its children are the weapons, in the order of <see cref="WeaponModels.All"/>; all but the first are hidden.</param>
public sealed record HeroFigure(Node Root, Node Spine, Node WeaponHolder)
{
    // The aim target moves half a unit at each volley; from this far away that leans the hero back by 9 degrees.
    private const float AIM_DISTANCE = 3.2f;

    // In a level the hero stands out by size. The weapon is stubby, so that few enemies get in behind its muzzle.
    private static readonly Vector3 BodyScaleInLevel = new(1.18f);
    private static readonly Vector3 WeaponScaleInLevel = new(1.1f, 1.1f, 0.8f);

    private static readonly HeroClips BoClips = new(BouncingPack);

    private static readonly HeroClips KiraClips = new((clip, vigour) => BouncingPack(clip, vigour).Plus(Clip.Loop(1)
        .Roll("bunchR", Wave(16 * vigour, times: vigour < 1 ? 1 : 2, lag: 0.3f)).Pitch("bunchR", 22 * vigour).Mirror()));

    /// <summary>A bare grey body, which stands in for a hero who has no figure of his own.</summary>
    private static readonly Model StandIn = new("Stand-in", () => new HeroBody
    {
        Skin = Palette.Silver, Iris = Palette.Iron, Jacket = Palette.Steel, Trousers = Palette.Iron, Boots = Palette.Rubber,
        Gloves = Palette.Silver, Girth = 1, OnHead = [], OnChest = [],
    }.Parts())
    { Shadow = 0.8f, Material = HeroBody.Bold };

    private static readonly HeroClips StandInClips = new((clip, _) => clip);

    /// <summary>Every hero's figure, in the order of <see cref="CharacterType"/>: the menu and a level hold them all.</summary>
    public static HeroFigure[] All(bool inMenu = false) => [.. Enum.GetValues<CharacterType>().Select(hero => Of(hero, inMenu))];

    public static HeroFigure Of(CharacterType hero, bool inMenu = false)
    {
        var (model, clips) = Parts(hero) ?? (StandIn, StandInClips);
        return Build(model, clips, inMenu);
    }

    public static Model ModelOf(CharacterType hero) => (Parts(hero)?.Model) ?? StandIn;

    /// <summary>
    /// What to mend for a hero without a figure, or null. Such a hero is shown as a bare body, not thrown: the figures are
    /// built as the menu and every level start, where a throw would stop the scene and bury the message; HeroCheck names it.
    /// </summary>
    public static string? Lacking(CharacterType hero) => Parts(hero) is null
        ? $"{hero} has no figure: model it (see KiraModel) and give it a line in HeroFigure.Parts"
        : null;

    public static HeroFigure Bo(bool inMenu = false) => Of(CharacterType.Male, inMenu);

    public static HeroFigure Kira(bool inMenu = false) => Of(CharacterType.Female, inMenu);

    /// <summary>Each hero's model and movements: a new hero needs a line here.</summary>
    private static (Model Model, HeroClips Clips)? Parts(CharacterType hero) => hero switch
    {
        CharacterType.Male => (BoModel.Model, BoClips),
        CharacterType.Female => (KiraModel.Model, KiraClips),
        _ => null,
    };

    private static Clip BouncingPack(Clip clip, float vigour) => clip.Pitch("pack", Hop(12 * vigour, times: 2, lag: 0.2f));

    private static HeroFigure Build(Model model, HeroClips clips, bool inMenu)
    {
        var root = inMenu ? model.CloseUp.Rig(clips.InMenu) : model.Rig(clips.InLevel);
        var (spine, holder) = (root.GetNamed("spine"), root.GetNamed("weapons"));
        if (!inMenu)
            (root.GetNamed("body").LocalScale, holder.LocalScale) = (BodyScaleInLevel, WeaponScaleInLevel);
        foreach (var (index, weapon) in WeaponModels.All.Index())
        {
            var node = (inMenu ? weapon.CloseUp : weapon).Build().Add(new KavroMaterialOverrider());
            node.IsActive = index == 0;
            holder.Add(node);
        }

        // Turned so that the target's local z points up.
        spine.Add(new Node("Aim", new AimConstraint { Bone = root.GetNamed("aim") }, new Node("AimTarget"))
        {
            LocalPosition = new Vector3(0, 0, AIM_DISTANCE),
            LocalRotation = Quaternion.Euler(-90, 0, 0),
        });
        return new HeroFigure(root, spine, holder);
    }
}
