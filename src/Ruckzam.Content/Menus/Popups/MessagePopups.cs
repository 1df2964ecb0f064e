/*
 * Builds the small message windows: a toast, a yes-or-no question, a request to allow reminders,
 * and the animation for a used ad pass. Each method lays out the nodes, catches the parts that
 * change in out variables, and hands them to the popup component that drives them. The methods
 * share no state but the toast's plate.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Items;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Rewarded;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Popups;

internal static class MessagePopups
{
    /// <summary>
    /// The ring is inset by 9, so its radius is 42 - 9 = 33 and it runs parallel to the plate's
    /// edge. The border of 48 exceeds the corner radius of 42, so the round corners lie wholly
    /// inside it and keep their shape when the plate is stretched.
    /// </summary>
    private static readonly Sprite toastPlate = Sprite.FromShapes("Toast plate", 120, 120, $"""
        <rect width="120" height="120" rx="42" fill="{UiColors.Ink.ToHex()}"/>
        <rect x="9" y="9" width="102" height="102" rx="33" fill="none" stroke="{UiColors.Amber.ToHex()}" stroke-width="6"/>
        """, new Borders(48));

    /// <summary>Nothing in it takes a tap.</summary>
    public static Node Toast() => Layer("Toast", new Canvas(),
            Column(Paragraph().Ref(out Label message)).Named("Window").Skin(toastPlate).Untouchable()
                .Width(912).Pad(48, 36).Nudge(0, 540))
        .Faded(startHidden: true)
        .RunBy(new ToastMessagePopup { messageLabel = message });

    /// <summary>
    /// The popup receives the labels as well as the buttons, so each question can bring its own
    /// wording; "Cancel" and "Confirm" are only the starting texts.
    /// </summary>
    public static Node Question() => Popup("Wait!",
            Paragraph().Pad(24, 36).Styled(style => style with { Size = TypeSize.HEADING }).Ref(out Label message),
            Row(TextButton("Cancel", Role.Plain).Ref(out Button cancel).Ref(out Label cancelLabel),
                TextButton("Confirm", Role.Main).Ref(out Button confirm).Ref(out Label confirmLabel)))
        .RunBy(new ModalQuestionPopup
        {
            messageLabel = message, confirmButton = confirm, confirmButtonLabel = confirmLabel,
            cancelButton = cancel, cancelButtonLabel = cancelLabel,
        });

    public static Node Reminders() => Popup("Reminders",
            Stack(Rays(UiColors.Amber, 480), Icon(Icons.Clock, 240)).Height(312),
            Paragraph("We can remind you when a reward is ready to collect."),
            TextButton("Okay", Role.Main).Sound(ButtonSound.Confirm).Ref(out Button request))
        .RunBy(new NotificationPermissionPopup { requestButton = request });

    /// <summary>The pass burns away on a dark stage, which then fades with everything on it.</summary>
    public static Node AdPass()
    {
        // Kept in a variable because it is used twice: its node goes last, in front of the pass,
        // and the effect itself goes to the popup. The light's layer copies the stage's alpha
        // every frame, so rays and text fade with the stage although they are not its children.
        var ash = UiEffects.Embers.Waiting();
        return Layer("Ad pass popup", new Canvas(),
                Sheet(UiColors.Ink).Ref(out Image stage),
                Layer("Light", new CanvasGroup(), new AlphaFollower { leader = stage },
                    Rays(UiColors.Blue, 1200), Glow(UiColors.Blue, 900),
                    Column(Title("Ad Pass used"), Body("Nothing to watch this time!").Muted()).Gap(6).Nudge(0, -456)),
                Icon(TicketItems.AdPass.itemIcon, 600).Ref(out Image pass),
                ash.Node)
            .Faded(startHidden: true)
            .RunBy(new AdPassSequencePopup { dissolveFX = pass, ashFX = ash, bg = stage });
    }
}
