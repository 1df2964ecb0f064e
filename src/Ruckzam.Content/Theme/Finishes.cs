using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Menus.Controls;

namespace Ruckzam.Content.Theme;

/// <summary>Look and behaviour of a <see cref="Widgets">widget</see>. Each returns the node, so they chain.</summary>
public static class Finishes
{
    extension(Node node)
    {
        /// <summary>Gives it a background that stops the pointer, or changes the one it has. Null is plain colour.</summary>
        public Node Skin(Sprite? sprite) => node.With(n => (n.Find<Image>() ?? n.Attach(new Image())).Sprite = sprite);

        /// <summary>Colours its own image or text.</summary>
        public Node Tint(Color color) => node.With(n => n.Get<Graphic>().Color = color);

        /// <summary>For text of second rank.</summary>
        public Node Muted() => node.Tint(UiColors.Muted);

        public Node AlignLeft() => node.Styled(style => style with { Align = TextAlign.Left });

        public Node AlignRight() => node.Styled(style => style with { Align = TextAlign.Right });

        public Node Styled(Func<TextStyle, TextStyle> change) => node.With(n => n.Get<Label>().Style = change(n.Get<Label>().Style));

        /// <summary>A band of light sweeps over its image while the <see cref="Shine"/> is enabled.</summary>
        public Node Shiny(bool enabled = true) => node.Add(new Shine { Enabled = enabled });

        /// <summary>Gives it a canvas group and a fader.</summary>
        public Node Faded(bool startHidden, bool inRealTime = true) => node.Add(new CanvasGroup(),
            new CanvasVisibilityController { startHidden = startHidden, alpha = { useUnscaledTime = inRealTime } });

        /// <summary>Its own image lets the pointer through.</summary>
        public Node Untouchable() => node.With(n => n.Get<Graphic>().TakesInput = false);

        /// <summary>Makes a button of anything: a card, an icon, a sheet.</summary>
        public Node Tappable(bool shrinks = true)
        {
            (node.Find<Graphic>() ?? node.Attach(new Image { Color = Color.Clear })).TakesInput = true;
            return node.Add(new Button(), new ButtonClickSound(), shrinks ? new PressShrink() : null);
        }

        /// <summary>Adds an authored listener to its button.</summary>
        public Node OnTap(Action listener) => node.With(n => n.Get<Button>().AuthoredClick += listener);

        public Node Sound(ButtonSound sound) => node.With(n => n.Get<ButtonClickSound>().soundType = sound);

        /// <summary>For a button whose rule plays a sound of its own.</summary>
        public Node Silent() => node.With(n => n.Get<ButtonClickSound>().Enabled = false);
    }
}
