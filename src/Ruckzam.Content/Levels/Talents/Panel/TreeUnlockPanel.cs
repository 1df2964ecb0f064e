/*
 * Builds the popup that presents a newly unlocked talent tree. Its labels, picture and button are
 * made empty or plain and handed to the controller on the same node, together with the popup's
 * visibility control.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Levels.Talents.Panel;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Talents.Panel;

/// <summary>Announces the talent tree that a level brings into play.</summary>
internal static class TreeUnlockPanel
{
    /// <summary>
    /// The widgets are captured while the popup is being built, before the controller's initializer
    /// reads them. The pictures come in the order of TalentCatalogue.TreesShown, so a tree's index
    /// there also finds its picture.
    /// </summary>
    public static Node Build() => Popup("New talents!",
            Heading().Ref(out Label tree),
            Stack(Rays(UiColors.Amber, 600), Icon(null, 312).Ref(out Image picture)).Height(384),
            Well(Heading().Tint(UiColors.Amber).Ref(out Label firstTalent), Paragraph().Ref(out Label description)).Gap(12),
            Row(TextButton("Continue", Role.Main, ButtonSize.Large).Ref(out Button close)))
        .Ref(out CanvasVisibilityController visibility)
        .Add(new UnlockTalentTreePanelController
        {
            treesSprite = TalentCatalogue.TreePictures,
            treeNameText = tree, treeImg = picture, treeFirstTalentNameText = firstTalent, treeDescription = description,
            button = close, canvasVisibility = visibility,
        });
}
