/*
 * Defines the equipment families, three for each of the four slots, and lists them in All. Each
 * entry gives a name, a picture, a slot, an attack value, a description and a skill; a family is
 * then indexed by rank to get an actual item. All comes after the families because static fields
 * are initialised in textual order, and a family declared below it would still be null in the
 * list.
 */
using Ruckzam.Content.Items.Skills;
using static Ruckzam.Game.Items.Equipment.EquipmentSlot;

namespace Ruckzam.Content.Items;

/// <summary>
/// The slot names come from the static using of EquipmentSlot. Attack runs from 12 to 14 for Sub, 8
/// to 10 for Upper, and 6 to 8 for Lower and Foot.
/// </summary>
public static class EquipmentFamilies
{
    public static readonly EquipmentFamily LaserGoggles = new("Laser Goggles", "item-laser-goggles", Sub, attack: 12,
        "Welder's goggles with the beam pointing the wrong way.",
        EquipmentSkills.Laser);

    /// <summary>
    /// Has the highest attack of all the families, 14 against 12 for the other two gadgets.
    /// GearWidgets also takes its grey icon as the picture of the gadget slot, so changing the icon
    /// here changes the filter tab and the slot hint too.
    /// </summary>
    public static readonly EquipmentFamily HexKnife = new("Hex Knife", "item-hex-knife", Sub, attack: 14,
        "Pulled from the mire. It still holds a grudge.",
        EquipmentSkills.Knife);

    public static readonly EquipmentFamily FrostGrenade = new("Frost Grenade", "item-frost-grenade", Sub, attack: 12,
        "Built from the best parts of a freezer.",
        EquipmentSkills.Grenade);

    public static readonly EquipmentFamily HexJacket = new("Hex Jacket", "item-hex-jacket", Upper, attack: 10,
        "Moss-green, and stitched with bad luck for anyone who tears it.",
        EquipmentSkills.HexBurst);

    public static readonly EquipmentFamily FrostParka = new("Frost Parka", "item-frost-parka", Upper, attack: 10,
        "Snow-white. Warm on the inside only.",
        EquipmentSkills.FrostBurst);

    /// <summary>
    /// Two points of attack below the other jackets. It stands for the Upper slot in
    /// GearWidgets.Describe, so it cannot be removed without naming another example there.
    /// </summary>
    public static readonly EquipmentFamily GuardJacket = new("Guard Jacket", "item-guard-jacket", Upper, attack: 8,
        "Fire-engine red, with one last trick sewn into the lining.",
        EquipmentSkills.LastStand);

    /// <summary>
    /// Pictures the Lower slot in GearWidgets, with attack 6 against 8 for the other trousers.
    /// </summary>
    public static readonly EquipmentFamily PaddedCargos = new("Padded Cargos", "item-padded-cargos", Lower, attack: 6,
        "Red cargo trousers with a cushion in every pocket.",
        EquipmentSkills.IronHide);

    public static readonly EquipmentFamily GlacierJeans = new("Glacier Jeans", "item-glacier-jeans", Lower, attack: 8,
        "Black denim that has never quite thawed.",
        EquipmentSkills.DeepFreeze);

    public static readonly EquipmentFamily MireWaders = new("Mire Waders", "item-mire-waders", Lower, attack: 8,
        "Green rubber, soaked in things best left in the swamp.",
        EquipmentSkills.DarkHex);

    public static readonly EquipmentFamily EmberBoots = new("Ember Boots", "item-ember-boots", Foot, attack: 8,
        "Green work boots whose soles still smoulder.",
        EquipmentSkills.Wildfire);

    public static readonly EquipmentFamily SparkSneakers = new("Spark Sneakers", "item-spark-sneakers", Foot, attack: 8,
        "Red sneakers that crackle on every kind of ground.",
        EquipmentSkills.HighVoltage);

    /// <summary>
    /// Pictures the Foot slot in GearWidgets, and like the cargos has 6 attack where the others of
    /// its slot have 8.
    /// </summary>
    public static readonly EquipmentFamily GhostRunners = new("Ghost Runners", "item-ghost-runners", Foot, attack: 6,
        "White running shoes. The eyes on the heels are not painted on.",
        EquipmentSkills.HardStare);

    /// <summary>
    /// In the order of the item database, which is saved: a new family goes last, here and in
    /// <see cref="ItemCatalogue.Database"/>, and a skill of its own last in <see cref="SkillCatalogue.All"/>. Chests,
    /// crafting and the equipment screen take every family from here.
    /// </summary>
    public static readonly IReadOnlyList<EquipmentFamily> All = [
        LaserGoggles, HexKnife, FrostGrenade,
        HexJacket, FrostParka, GuardJacket,
        PaddedCargos, GlacierJeans, MireWaders,
        EmberBoots, SparkSneakers, GhostRunners,
    ];
}
