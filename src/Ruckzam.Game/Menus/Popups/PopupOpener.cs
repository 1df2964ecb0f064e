namespace Ruckzam.Game.Menus.Popups;

/// <summary>Sits on a control that shows the scene's popup of class <typeparamref name="T"/> when tapped.</summary>
public sealed class PopupOpener<T> : Component where T : BasePopup<T>
{
    public void Open()
    {
        if (BasePopup<T>.instance is { } popup) popup.Show();
        else Log.Error($"{Node.Name} opens {typeof(T).Name}, which this scene does not build.");
    }
}
