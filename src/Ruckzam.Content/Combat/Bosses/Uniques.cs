/*
 * Lists the unique enemies, pairing a model and its animation states with a colour, a speed, a
 * roar and an attack. The attack is stored as a method reference and runs only when a template
 * builds a body, so creating these entries builds no tree. Some attacks look up bones by name, so
 * a model and an attack can't be swapped freely.
 */
using Ruckzam.Content.Combat.Bosses.Models;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Content.Combat.Bosses;

/// <summary>The elites and bosses. A schedule gives each appearance its health.</summary>
public static class Uniques
{
    /// <summary>
    /// Two roars are shared among the designs.
    /// </summary>
    const SoundTag BEAST = SoundTag.Boss_Sound, MACHINE = SoundTag.Boss_Sound2;

    public static readonly UniqueDesign Gullet = new("Old Gullet", GulletModel.Model, GulletModel.States)
    { Color = Lime, Speed = 2.2f, Roar = BEAST, Attack = Floods.Acid };

    public static readonly UniqueDesign Cinder = new("Cindermaw", CinderModel.Model, CinderModel.States)
    { Color = Amber, Speed = 2.4f, Roar = MACHINE, Attack = Floods.Fire };

    /// <summary>
    /// The dash corners are fixed in units and do not depend on this walking speed.
    /// </summary>
    public static readonly UniqueDesign Snipsnap = new("Snipsnap", SnipsnapModel.Model, SnipsnapModel.States)
    { Color = Violet, Speed = 3.4f, Roar = BEAST, Attack = Onslaughts.Dashes };

    public static readonly UniqueDesign Mortar = new("Big Bertram", MortarModel.Model, MortarModel.States)
    { Color = Steel, Speed = 2.2f, Roar = MACHINE, Attack = Gunnery.CannonBall };

    public static readonly UniqueDesign Hive = new("Hailhive", HiveModel.Model, HiveModel.States)
    { Color = Green, Speed = 2.2f, Roar = BEAST, Attack = Gunnery.Missiles };

    public static readonly UniqueDesign Burr = new("Queen Burr", BurrModel.Model, BurrModel.States)
    { Color = Magenta, Speed = 2.8f, Roar = BEAST, Attack = Gunnery.Ring };

    public static readonly UniqueDesign Rattle = new("Rattlecan", RattleModel.Model, RattleModel.States)
    { Color = Teal, Speed = 2.8f, Roar = MACHINE, Attack = Gunnery.Salvo };

    public static readonly UniqueDesign Rusthorn = new("Rusthorn", RusthornModel.Model, RusthornModel.States)
    { Color = Rust, Speed = 2.8f, Roar = BEAST, Attack = Onslaughts.Charge };

    /// <summary>
    /// The hook attack starts its line at a bone named "hand", which this model has to provide.
    /// </summary>
    public static readonly UniqueDesign Crane = new("Captain Crane", CraneModel.Model, CraneModel.States)
    { Color = Blue, Speed = 3, Roar = MACHINE, Attack = Onslaughts.Hook };

    /// <summary>
    /// The sword trail is mounted on a bone named "blade". An elite closes in to 4 - 0.2 = 3.8
    /// units before it strikes.
    /// </summary>
    public static readonly UniqueDesign Knight = new("Sir Scrapalot", KnightModel.Model, KnightModel.States)
    { Color = Steel, Speed = 4.2f, Roar = MACHINE, Attack = Onslaughts.Sword };

    /// <summary>
    /// The laser's mark takes an Animator from the figure to cue its pose.
    /// </summary>
    public static readonly UniqueDesign Glare = new("The Glare", GlareModel.Model, GlareModel.States)
    { Color = Cyan, Speed = 3, Roar = MACHINE, Attack = Sights.Laser };

    /// <summary>
    /// Both the aiming line and the orb need a bone named "muzzle".
    /// </summary>
    public static readonly UniqueDesign Heron = new("Longshot", HeronModel.Model, HeronModel.States)
    { Color = Indigo, Speed = 2.6f, Roar = BEAST, Attack = Sights.Sniper };

    /// <summary>
    /// Has to stay below the designs: static fields are set in the order they are written, so
    /// higher up it would collect nulls. A new design must also be added here.
    /// </summary>
    public static readonly IReadOnlyList<UniqueDesign> All =
        [Gullet, Cinder, Snipsnap, Mortar, Hive, Burr, Rattle, Rusthorn, Crane, Knight, Glare, Heron];
}
