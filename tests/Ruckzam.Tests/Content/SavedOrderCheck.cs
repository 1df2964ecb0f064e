using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Skills;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Content.Menus.Shop;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Tests.Content;

/// <summary>
/// The ledgers of what saves hold by number: each list is every entry's name at its index. An entry is only ever added at
/// the end of its catalogue and then appended here; the check names any entry that would give an old number a new meaning.
/// </summary>
internal sealed class SavedOrderCheck : ContentCheck
{
    /// <summary>A resumed level's cards, tree after tree and in each tree top, middle left, middle right, bottom, elite.</summary>
    private static readonly string[] cards =
    [
        "Pure Shot", "Penetrating Shot", "Giant Shot", "Shrapnel",
        "Serial Shots", "Seamless Ammo", "Bouncy Bullets", "Free Rounds", "Secret Agent",
        "Double Bullet", "Back Shot", "Last Word", "Orbit Saws", "Crossfire",
        "Swift Reload", "Deep Pockets", "Fresh Clip", "Kill Clip", "Drum Mag",
        "Eye of the Tiger", "Big Heart", "Broken Heart", "Lone Wolf", "Vitamins",
        "Picky", "Gem Runner", "Down to Earth", "Beggar's Choice", "Sugar Rush",
        "Crispy Toast", "Feisty", "Meteor", "Campfire", "Overload",
        "Faulty Battery", "Jumper Cables", "Hot Wire", "Shocking",
        "Stop Sign", "Frostbite", "Ice Box", "Brain Freeze", "Snowstorm",
        "Holy Shield", "Divine Bulwark", "Sanctify", "Crusader", "Hymn of Hope",
        "Cursed Oil", "Catalyst", "Tinker", "Karma", "Oil and Rust",
        "Run and Gun", "Speedy", "Hot Foot", "Storm Walker", "Ninja",
        "Tainted Gaze", "Evil Eye", "Stare Down", "Third Eye",
        "Shock Wave", "Life Force", "Defibrillator", "Pacemaker",
        "Giant Slayer", "Heroic Rush", "Adrenaline Rush", "Sudden Death",
    ];

    private static readonly string[] bossCards = ["Armory", "Cardio", "Electronics", "Elements", "Muscle", "Rage"];

    /// <summary>The inventory and the equipped gear. A family stands for its eight tiers.</summary>
    private static readonly string[] items =
    [
        "Gold", "Diamond", "Stamina", "Weapon Chip", "Chip Ticket", "Equipment Ticket", "Ad Pass", "Autoplay Pass",
        "AR-18", "RANGER", "M4", "FALCON", "SLEDGE", "Common Gear", "Uncommon Gear", "Rare Gear", "Epic Gear",
        .. Families("Laser Goggles", "Hex Knife", "Frost Grenade", "Hex Jacket", "Frost Parka", "Guard Jacket"),
        .. Families("Padded Cargos", "Glacier Jeans", "Mire Waders", "Ember Boots", "Spark Sneakers", "Ghost Runners"),
    ];

    /// <summary>The skills that the menu hands to a level.</summary>
    private static readonly string[] skills =
    [
        "Small damage", "Medium damage", "Large damage", "Iron Hide", "Deep Freeze", "Dark Hex", "Wildfire", "High Voltage",
        "Hard Stare", "Laser", "Knife", "Grenade", "Hex Burst", "Frost Burst", "Last Stand",
        "Head Start", "Second Wind", "Ice Wave", "Shatter", "Storm Shot", "Overcharge", "Last Rocket", "Kill Streak",
    ];

    /// <summary>The levels' progress, the chosen level and the hand-off to a level.</summary>
    private static readonly string[] levels =
        ["Clover Fields", "Rust Yard", "Dune Road", "Lantern Mire", "Frost Pass", "Ember Works", "Night Market", "Sky Fort"];

    /// <summary>The equipped weapon, saved both as its place in the weapon screen and as its name's number.</summary>
    private static readonly string[] weapons = ["AK47", "Shotgun", "HMG", "AWP", "RPG"];

    private static readonly string[] heroes = ["Male", "Female"];

    /// <summary>The day's two trades in the shop, and whether each is sold out: what is offered, for what.</summary>
    private static readonly string[] dailyTrades =
    [
        "Chip Ticket for Diamond", "Equipment Ticket for Diamond", "Weapon Chip for Gold", "Gold for Diamond",
        "Stamina for Diamond", "Autoplay Pass for Gold", "Equipment Ticket for Chip Ticket", "Diamond for Weapon Chip",
    ];

    /// <summary>The currencies: their numbers are saved, and their names key the saved counts.</summary>
    private static readonly string[] currencies = ["Gold", "Diamond", "XP", "Stamina", "WeaponChip"];

    protected override void Check()
    {
        RequireSavedOrder("Talent cards", TalentCatalogue.Cards.cards.Select(card => card.displayData.name), cards,
            "; a card that fills a free slot of a tree, and every card added after it, also goes at the end of "
            + "TalentCatalogue's filledLater");
        RequireSavedOrder("Boss cards", TalentCatalogue.BossCards.cards.Select(card => card.displayData.name), bossCards);
        RequireSavedOrder("Items", ItemCatalogue.Database.data.Select(item => item.name), items,
            "; an equipment family's eight tiers are appended as Families(\"its name\")");
        RequireSavedOrder("Skills", SkillCatalogue.Database.specialSkillArray.Select(skill => skill.Name), skills);
        // A level left out for a missing arena or row is named by LevelCatalogueCheck; its name here waits for it.
        var unfinished = LevelCatalogue.Unfinished.Select(level => level.Index).ToHashSet();
        RequireSavedOrder("Levels", LevelCatalogue.Levels.Select(level => level.levelName),
            [.. levels.Where((_, index) => !unfinished.Contains(index))]);
        RequireSavedOrder("Weapons", Armoury.Database.weapons.Select(weapon => weapon.weaponType.ToString()), weapons);
        RequireSavedOrder("Heroes", Enum.GetNames<CharacterType>(), heroes);
        RequireSavedOrder("Daily trades",
            ShopStock.Daily.Select(trade => $"{trade.Offered.item.itemName} for {trade.Price.item.itemName}"), dailyTrades);
        RequireSavedOrder("Currencies", Enum.GetNames<ResourceType>(), currencies);
    }

    private static IEnumerable<string> Families(params string[] names) =>
        names.SelectMany(name => Enum.GetValues<RankColor>().Select(tier => $"{name} ({tier})"));
}
