/*
 * Builds each scene from the menu onwards and counts its sound managers and, in each manager, the
 * sounds held for every SoundTag.
 */
using Ruckzam.Content;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.SceneLoading;

namespace Ruckzam.Tests.Content.Core.Audio;

/// <summary>The menu and every level can play each tag that the code names, with one source each.</summary>
internal sealed class SceneSoundCheck : ContentCheck
{
    protected override void Check()
    {
        // Skipping by the menu's index leaves out the scenes listed before it, which relies on
        // GameScenes.All being in index order.
        foreach (var scene in GameScenes.All.Skip(SceneIndexes.MENU_SCENE_INDEX))
        {
            var managers = scene.Build().SelectMany(root => root.FindAllInChildren<AudioManager>(includeInactive: true)).ToList();
            Require(managers.Count == 1, $"{scene.Name} has {managers.Count} sound managers: build one, with Sounds.ForScene");
            foreach (var manager in managers)
            {
                var tags = manager.sounds.Select(sound => sound.tag).ToList();
                foreach (var tag in Enum.GetValues<AudioManager.SoundTag>())
                {
                    // Both 0 and 2 sounds of a tag are faults, and the message gives the count.
                    Require(tags.Count(held => held == tag) == 1,
                        $"{scene.Name} has {tags.Count(held => held == tag)} sounds of the tag {tag}: give the tag one effect in Sounds");
                }
            }
        }
    }
}
