/*
 * Builds three offers for the menu, each as a side button on the right rail and a dialog. Every
 * builder first makes its button, then lays out the dialog while catching the labels, grids and
 * buttons it needs, and last hands those to a popup component that runs the offer. The ad pass and
 * drone buttons open their popups directly, while the bundle's button is handed to a controller.
 * The drone also needs a small 3D stage of its own, which is rendered into its dialog.
 */
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Menus.Shop;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Bundles;
using Ruckzam.Game.Menus.Offers;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Offers;

/// <summary>The offers that have a side button and a popup: the newest bundle, the ad passes and the drone.</summary>
public static class MenuOffers
{
    /// <summary>
    /// The arguments are evaluated from left to right and each call adds its side button as it
    /// runs, so this order is also the order of the buttons on the rail.
    /// </summary>
    public static void AddTo(MenuShell menu) => menu.AddPopups(Bundle(menu.Main), AdPasses(menu.Main), Drone(menu));

    /// <summary>The picture at the head of an offer.</summary>
    public static Node Spotlight(Color light, Node picture, float height = 336) =>
        Stack(Rays(light.WithAlpha(0.55f), height * 1.5f), Glow(light.WithAlpha(0.6f), height * 1.4f), picture).Height(height);

    /// <summary>
    /// Picture, name, description and price start out blank, because the bundle on offer is not
    /// known here; the popup receives the widgets to fill. The controller sits on the dialog but is
    /// handed the side button's parts, among them the caption and the image found under the name
    /// "Icon".
    /// </summary>
    private static Node Bundle(MainScreen main)
    {
        // Taller than its neighbours, for a second line of text.
        var button = main.SideButton(Rail.Right, "Bundle", SvgFiles.Load("shop-bundle-1")).Height(213).Ref(out Label caption);
        return Dialog("Bundle",
                Spotlight(UiColors.Amber, Icon(null, 300).Shiny().Ref(out Image picture)),
                Title().Ref(out Label name),
                Paragraph().Muted().Ref(out Label description),
                Well(RewardGrid().Ref(out ItemGridView grid)),
                ShopCards.BuyButton(ButtonSize.Medium).Named("Take bundle").Ref(out Button buy).Ref(out Label cost))
            .RunBy(new BundleOfferPopup
            {
                picture = picture, nameText = name, descText = description, itemGrid = grid, buyButton = buy, costText = cost,
            })
            .Add(new BundleOfferController
            {
                offerButtonHolder = button, offerButton = button.Get<Button>(), offerLabel = caption,
                offerPicture = button.GetNamed("Icon").Get<Image>(),
            });
    }

    private static Node AdPasses(MainScreen main)
    {
        // One value serves as the goods handed to the popup and as the source of both pictures, so
        // a change of item or amount here needs no second edit.
        var offered = TicketItems.AdPass.Times(10);
        var button = main.SideButton(Rail.Right, "No ads", offered.item.itemIcon).Opens<AdPassOfferPopup>();
        return Dialog("Ad passes",
                Spotlight(UiColors.Blue, Icon(offered.item.itemIcon, 300).Shiny()),
                Title("Skip the wait"),
                Paragraph("Each pass pays an advertisement's reward at once, without watching it.").Muted(),
                Well(RewardGrid().Ref(out ItemGridView grid)),
                ShopCards.BuyButton(ButtonSize.Medium).Named("Take ad passes").Ref(out Button buy),
                Caption().Pin(Anchor.Bottom, y: 24).Ref(out Label timer))
            .RunBy(new AdPassOfferPopup
            {
                adPassOffer = offered, gridView = grid, offerButton = button, buyButton = buy, offerTimer = timer,
            });
    }

    private static Node Drone(MenuShell menu)
    {
        // The stage has the same size as the ModelView below, 768 by 456, so the picture is shown
        // without stretching. Change the two together.
        var stage = new ModelStage { Size = new(768, 456) };
        var rig = DroneRig(stage);
        // The rig goes among the menu's systems, not into the dialog, which only holds a view of
        // the stage. The animator gets the same rig node.
        menu.Systems.Add(rig, new MenuDroneAnimator { droneCamRig = rig });

        var button = menu.Main.SideButton(Rail.Right, "Drone", SvgFiles.Load("offer-xp-helper")).Opens<DroneOfferPopup>();
        return Dialog("Helper drone",
                Spotlight(UiColors.Blue, Stack(new ModelView { Stage = stage, TakesInput = false }).Size(768, 456), height: 420),
                Title("Yours for good"),
                Paragraph("It collects gems for you in every level, with no advertisement.").Muted(),
                Well(Body("It comes with"), RewardGrid().Ref(out ItemGridView grid)),
                ShopCards.BuyButton(ButtonSize.Medium).Named("Take drone").Ref(out Button buy))
            .RunBy(new DroneOfferPopup
            {
                additionalOffers = [Gold.Times(1000), Diamond.Times(50), WeaponChip.Times(10)],
                showButton = button.Rect, itemGrid = grid, buyButton = buy,
            });
    }

    /// <summary>
    /// Puts the stage, its camera and the drone model under one node, so that the rig can be handed
    /// on as a whole.
    /// </summary>
    private static Node DroneRig(ModelStage stage)
    {
        var camera = new Node("Drone camera", new Camera { FieldOfView = 20 }).Turned(26, 0, 0);
        // Steps back 3.8 units along the camera's own line of sight from a point slightly below
        // the origin, which keeps that point in the middle of the picture. The camera must already
        // be turned, since Forward depends on it: at 26 degrees, the step is about 3.4 units level
        // and 1.7 in height.
        camera.At(new Vector3(0, -0.16f, 0) - camera.Forward * 3.8f);
        return new Node("Drone stage", stage, camera, DroneModel.Model.CloseUp.Build().Turned(0, 195, 0));
    }
}
