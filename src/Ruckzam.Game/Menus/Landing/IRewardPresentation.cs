namespace Ruckzam.Game.Menus.Landing;

/// <summary>A popup that presents a reward. No landing action starts over it, since one could drop its callback.</summary>
public interface IRewardPresentation
{
    bool isShown { get; }
}
