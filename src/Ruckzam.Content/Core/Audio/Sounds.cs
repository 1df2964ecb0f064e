/*
 * Ties each sound tag to the recipe that makes it, and assembles the audio nodes of a scene. The
 * effects table is built once, when the class is first used, and each SoundEffect wraps its recipe
 * in a clip whose callback renders, levels and adds room. Clips lists those clips together with
 * the two pieces of music. ForScene makes new sources, entries and managers for each call but
 * points them at the same clips, so scenes share the sound data and not the nodes.
 */
using Ruckzam.Content.Core.Audio.Effects;
using Ruckzam.Content.Core.Audio.Music;
using Ruckzam.Game.Core.Audio;
using static Ruckzam.Game.Core.Audio.AudioManager;
using static Ruckzam.Game.Core.Audio.AudioManager.SoundTag;

namespace Ruckzam.Content.Core.Audio;

/// <summary>
/// The sound sheet. The music sits at about -25 dB: what is heard all the time stays at or under it,
/// feedback stands a little above it, and rare events well above.
/// </summary>
public static class Sounds
{
    /// <summary>
    /// After the tag and the recipe come seconds and loudness in decibels, named in the first row
    /// only. The seconds set the length of both tape and clip, so they have to cover the recipe and
    /// its reverb: BeastRoar makes 1.5 s of sound for a clip of 1.9 s. The fire ambience is the
    /// exception, being the one looping row, with a recipe a second longer than its clip. The clip
    /// takes its name from the tag, so a tag used twice would give two clips one name. Rows with
    /// inPause are marked to ignore the pause.
    /// </summary>
    private static readonly SoundEffect[] effects =
    [
        new(UI_Click, MenuSounds.Click, seconds: 0.1f, loudness: -25, inPause: true),
        new(UI_MenuSelector, MenuSounds.Selector, 0.2f, -23, inPause: true),
        new(Button_Confirm, MenuSounds.Confirm, 0.45f, -20, room: 0.15f, inPause: true),
        new(UI_Buy, MenuSounds.Buy, 0.8f, -19, room: 0.15f, inPause: true),
        new(Notification, MenuSounds.Notification, 0.8f, -21, room: 0.25f, inPause: true),
        new(Equipman_Equip, MenuSounds.Equip, 0.4f, -21, room: 0.1f, inPause: true),
        new(Weapon_Upgrade, MenuSounds.WeaponUpgrade, 0.85f, -18, room: 0.2f, inPause: true),
        new(Weapon_Dismantle, MenuSounds.WeaponDismantle, 0.85f, -19, room: 0.15f, inPause: true),
        new(Chest_Click, MenuSounds.ChestKnock, 0.25f, -22, room: 0.1f, inPause: true),
        new(Chest_Open, MenuSounds.ChestOpen, 2, -16, room: 0.3f, inPause: true),

        new(Xp_Collect, RewardSounds.Gem, 0.14f, -28),
        new(Money_Single, RewardSounds.Coin, 0.26f, -25, inPause: true),
        new(Money_Plural, RewardSounds.Coins, 0.75f, -21, room: 0.15f, inPause: true),
        new(Diamond, RewardSounds.Diamond, 0.85f, -21, room: 0.35f, inPause: true),
        new(Level_Up, RewardSounds.LevelUp, 1.4f, -17, room: 0.3f, inPause: true),
        new(UI_Rankup, RewardSounds.RankUp, 2, -16, room: 0.3f, inPause: true),
        new(Level_Won, RewardSounds.Victory, 3, -15, room: 0.3f, inPause: true),
        new(Level_Lost, RewardSounds.Defeat, 2.6f, -17, room: 0.3f, inPause: true),

        new(Reload_On_GameStart, WeaponSounds.Reload, 0.65f, -22, room: 0.1f, inPause: true),
        new(Weapon_Effect_AK47, WeaponSounds.Rifle, 0.14f, -27, room: 0.08f),
        new(Weapon_Effect_HMG, WeaponSounds.MachineGun, 0.12f, -29),
        new(Weapon_Effect_Shotgun, WeaponSounds.Shotgun, 0.42f, -24, room: 0.12f),
        new(Weapon_Effect_Sniper, WeaponSounds.Sniper, 0.6f, -24, room: 0.35f),
        new(Weapon_Effect_RPG, WeaponSounds.Launcher, 0.6f, -24, room: 0.12f),

        new(Enemy_Freeze, TalentSounds.Freeze, 0.4f, -27, room: 0.2f),
        new(Fire_Enchantment, TalentSounds.Ignite, 0.75f, -25),
        new(FireAmbiance, TalentSounds.Fire, TalentSounds.FIRE_LOOP_SECONDS, -30, room: 0.15f, loop: true),
        new(Warmth, TalentSounds.Heal, 1, -22, room: 0.35f),
        new(Lightning_Mastery, TalentSounds.Zap, 0.4f, -24, room: 0.15f),
        new(Divine_Wrath, TalentSounds.Thunder, 1.4f, -20, room: 0.3f),
        new(Withiring_Glare, TalentSounds.Curse, 1.05f, -24, room: 0.4f),
        new(Aegis_Of_Field, TalentSounds.ShieldUp, 0.85f, -21, room: 0.3f),
        new(ShieldDown, TalentSounds.ShieldDown, 0.65f, -20, room: 0.25f),
        new(Tornado, TalentSounds.Tornado, 2.3f, -24, room: 0.3f),
        new(Ice_Shatter, TalentSounds.Shatter, 0.45f, -25, room: 0.2f),
        new(Shock_Wave, TalentSounds.ShockWave, 0.6f, -23, room: 0.2f),
        new(Gaze, TalentSounds.Gaze, 0.7f, -26, room: 0.3f),
        new(Skill_Laser, SkillSounds.Laser, 0.4f, -27, room: 0.15f),
        new(Skill_Knife, SkillSounds.Knife, 0.4f, -27, room: 0.1f),
        new(Skill_Grenade, SkillSounds.Grenade, 0.4f, -27, room: 0.1f),
        new(Skill_Ice_Wave, SkillSounds.IceWave, 0.8f, -26, room: 0.25f),
        new(Saw_Cut, TalentSounds.SawCut, 0.16f, -30),
        new(Execution, TalentSounds.Execution, 0.3f, -26, room: 0.1f),

        new(Enemy_Pop, BattleSounds.EnemyPop, 0.12f, -29),
        new(Enemy_Shot, BattleSounds.EnemyShot, 0.2f, -27),
        new(Hero_Hurt, BattleSounds.HeroHurt, 0.36f, -18, room: 0.08f, inPause: true),
        new(Explosion, BattleSounds.Explosion, 0.9f, -22, room: 0.2f),
        new(CannonBall_Boss_Attack, BattleSounds.Cannon, 0.8f, -21, room: 0.2f),
        new(Boss_Step, BattleSounds.BossStep, 0.38f, -25, room: 0.1f, inPause: true),
        new(Boss_Sound, BattleSounds.BeastRoar, 1.9f, -15, room: 0.3f, inPause: true),
        new(Boss_Sound2, BattleSounds.MachineRoar, 1.9f, -15, room: 0.3f, inPause: true),
        new(Boss_Kill, BattleSounds.BossKill, 2.3f, -16, room: 0.3f, inPause: true),
        new(Alert, BattleSounds.Alert, 2.8f, -19, room: 0.25f, inPause: true),
    ];

    /// <summary>
    /// Each read builds a new list, but the clips in it are the same objects that the scenes use.
    /// </summary>
    public static IEnumerable<AudioClip> Clips => [.. effects.Select(effect => effect.Clip), MenuMusic.Clip, LevelMusic.Clip];

    /// <summary>All that a menu or level scene needs for sound, music and haptics.</summary>
    public static Node ForScene(SceneType sceneType)
    {
        // Both music sources exist in either kind of scene, and the two opposite conditions let
        // exactly one start by itself. Any scene type other than Menu starts the level track.
        var menu = new AudioSource { Clip = MenuMusic.Clip, Loop = true, PlayOnEnable = sceneType == SceneType.Menu };
        var level = new AudioSource { Clip = LevelMusic.Clip, Loop = true, PlayOnEnable = sceneType != SceneType.Menu };
        // The manager gets its own entries on each call, so changing an entry in one scene leaves
        // the table and other scenes alone; the clip inside is still shared.
        var manager = new AudioManager
        {
            sounds = [.. effects.Select(effect => effect.NewEntry())],
            sceneType = sceneType,
            menuSource = menu,
            gameplaySource = level,
        };
        // The Music node holds the very sources the manager refers to, so what the manager does to
        // them acts on the nodes in the scene. Creating separate ones here would leave it steering
        // sources outside the tree.
        return new Node("Audio", manager, new Node("Music", menu, level), new Node("Haptics", new HapticManager()));
    }
}
