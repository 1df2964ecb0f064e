using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Weapons.Popups;

/// <summary>A weapon that floats over a plinth, in the light of its rank.</summary>
public sealed record WeaponStand(Image weaponImage, Image plinth, ParticleEmitter glow, ParticleEmitter particle)
{
    /// <summary>Bobs the weapon for as long as it exists.</summary>
    public Tween WeaponImageAnimation()
    {
        var rect = weaponImage.Node.Get<UiRect>();
        return rect.TweenAnchoredY(rect.AnchoredY + 30, 2).Eased(Ease.InOutSine).Looped(Tween.FOREVER, LoopMode.Yoyo);
    }

    /// <summary>A rank beyond the highest is shown as the highest.</summary>
    public void Show(WeaponSO weapon, RankColor rank)
    {
        var manager = WeaponManager.instance;
        var index = Math.Min((int)rank, manager.particleColor.Count - 1);
        weaponImage.Sprite = weapon.weaponIcon;
        plinth.Sprite = manager.rankColorSprite[index];
        SetParticleColor(glow, manager.particleColor[index]);
        SetParticleColor(particle, manager.particleColor[index]);
    }

    // Restarted, or the particles of the last showing would linger in their colour.
    private static void SetParticleColor(ParticleEmitter emitter, Color color)
    {
        emitter.StartColor = color;
        emitter.Clear();
        emitter.Play();
    }
}
