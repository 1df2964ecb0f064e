/*
 * Collects gains during a frame and turns each queued command into a sliding toast at the next
 * update. Show merges amounts into commandQueue by type, OnUpdate drains the queue through
 * Present, and Present takes a free place in viewSlots, spawns a view there and gives it its path.
 * The place stays taken until the view raises FinishedEvent, so a toast's index in the array also
 * fixes its height on screen.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;

namespace Ruckzam.Game.Menus.Gains;

/// <summary>Slides a toast in at the screen's side for each gain. Gains of one type in one frame share a toast.</summary>
public sealed class ResourceGainAnimator : MonoSingleton<ResourceGainAnimator>
{
    public enum GainType { BPExp, Diamond, Gold, Chip }

    public readonly record struct TypeConfig(string name, GainType type, Sprite? sprite, Sprite? background, Color accentColor);

    private readonly record struct ShowCommand(int amount, GainType type);

    /// <summary>In canvas units.</summary>
    private const float SLOT_SPACING = 200;

    public required UiRect outOfScreenPoint;
    public required UiRect inScreenPoint;
    public required UiRect interfaceHolder;
    public required Template<ResourceGainView> viewPrefab;
    public required List<TypeConfig> typeConfigs;

    private readonly ResourceGainView?[] viewSlots = new ResourceGainView?[10];
    private readonly List<ShowCommand> commandQueue = [];

    public void Show(GainType type, int gain)
    {
        var queued = commandQueue.FindIndex(command => command.type == type);
        // A gain of 5 gold followed by 7 gold before the next update leaves one command of 12.
        if (queued < 0) commandQueue.Add(new ShowCommand(gain, type));
        else commandQueue[queued] = new ShowCommand(commandQueue[queued].amount + gain, type);
    }

    /// <summary>Only gold, diamonds and weapon chips show anything.</summary>
    public void TryShow(RuntimeItem item)
    {
        GainType? type = item.GetDataAs<ResourceItemDataSO>(InventoryManager.instance.itemDatabase)?.resourceType switch
        {
            ResourceType.Gold => GainType.Gold,
            ResourceType.Diamond => GainType.Diamond,
            ResourceType.WeaponChip => GainType.Chip,
            _ => null,
        };
        if (type is not null) Show(type.Value, item.amount);
    }

    protected override void OnUpdate()
    {
        foreach (var command in commandQueue) Present(command);
        commandQueue.Clear();
    }

    private void Present(ShowCommand command)
    {
        var slot = Array.IndexOf(viewSlots, null);
        // With all ten places taken the command shows no toast, and OnUpdate then clears it with
        // the rest.
        if (slot < 0) return;

        var view = viewSlots[slot] = viewPrefab.Spawn(interfaceHolder.Node);
        // Place 0 starts at the marker itself and place 2 lies 2 * 200 = 400 canvas units lower;
        // the scale factor turns these into pixels.
        var start = outOfScreenPoint.Node.Position + Vector3.Down * (slot * SLOT_SPACING * Canvas.ScaleFactor);
        // The end point keeps the start's Y, so the toast slides level whatever its place.
        view.Show(FindConfig(command.type), command.amount, start, inScreenPoint.Node.Position with { Y = start.Y });
        view.FinishedEvent += OnViewFinished;
    }

    private TypeConfig FindConfig(GainType type) => typeConfigs.Find(config => config.type == type);

    private void OnViewFinished(ResourceGainView view)
    {
        view.FinishedEvent -= OnViewFinished;
        viewSlots[Array.IndexOf(viewSlots, view)] = null;
    }
}
