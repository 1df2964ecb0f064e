namespace Ruckzam.Game.Menus.Heroes;

/// <summary>Marks a picture of the menu's hero.</summary>
public sealed class CharacterDisplayer : Component
{
    public ModelView? charDisplayer { get; private set; }

    protected override void OnAfterFrame() => charDisplayer ??= Node.Get<ModelView>();
}
