/*
 * Checks how the overriders and the fade change what is drawn, mainly by reading the colour,
 * overlay and bone of the one mesh instance in the world's draw list. Open sets up a camera and a
 * single model, with or without an overrider; the tests then start an effect, let time pass and
 * compare.
 */
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Rendering;

namespace Ruckzam.Tests.Game.Core.Rendering;

public class MaterialOverriderTests
{
    /// <summary>
    /// Single throws unless exactly one instance is drawn, so a scene here can't hold a second
    /// visible mesh.
    /// </summary>
    private static MeshInstance Drawn => DrawList.World.Instances.Single();

    private static MeshRenderer Open(Driver game, Component? overrider, Mesh? mesh = null)
    {
        game.Open(new Node("Camera", new Camera()).At(0, 0, -9),
            new Node("Model", new MeshRenderer { Mesh = mesh ?? Mesh.GroundQuad }.As(out var renderer), overrider));
        return renderer;
    }

    [Fact]
    public void Alpha_switches_shader_and_queue_on_a_copy_of_the_material() => Fresh.Run(game =>
    {
        var renderer = Open(game, new KavroMaterialOverrider().As(out var overrider));

        // Below full alpha the model moves to the transparent shader and queue 3000. The shared
        // Material.Toon must stay as it was, or other models using it would change too.
        overrider.AnimateAlpha(0.5f, 0.2f);
        game.Wait(0.3f);
        Assert.Equal((Shader.ToonTransparent, 3000, 0.5f), (renderer.Material.Shader, renderer.Material.Queue, Drawn.Color.W));
        Assert.Equal((Shader.Toon, 1f), (Material.Toon.Shader, Material.Toon.Alpha));

        // From 1 upwards the opaque shader returns, and the value is kept as given instead of
        // being clamped to 1.
        overrider.SetAlpha(1.2f);
        Assert.Equal((Shader.Toon, 2450, 1.2f), (renderer.Material.Shader, renderer.Material.Queue, overrider.GetAlpha()));
    });

    [Fact]
    public void A_new_blink_starts_over_and_ends_dark() => Fresh.Run(game =>
    {
        Open(game, new KavroMaterialOverrider().As(out var overrider));
        overrider.TriggerPulse(3, 0.2f);
        game.Wait(0.1f);
        // The second call comes while the first is running. The overlay is white 0.2 seconds later
        // and the pulse is back at 0 after 0.4, with nothing left of the three blinks asked for
        // first.
        overrider.TriggerPulse(1, 0.3f);
        game.Wait(0.2f);
        Assert.Equal(new Vector4(1, 1, 1, 0), Drawn.Overlay);
        game.Wait(0.2f);
        Assert.Equal(0, overrider.GetPulse());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_aura_yields_only_to_equal_or_higher_priority_and_ends_with_reuse(bool baked) => Fresh.Run(game =>
    {
        AuraOverrider aura = baked ? new BakedAnimatorMaterialOverrider() : new KavroMaterialOverrider();
        Open(game, aura);
        // Red at priority 2 is playing, so green at priority 1 is refused: halfway through, the
        // overlay is red with no green in it.
        aura.PlayAuraPulse(new Color(1, 0, 0), 1, priority: 2);
        aura.PlayAuraPulse(new Color(0, 1, 0), 1, priority: 1);
        game.Wait(0.5f);
        Assert.True(Drawn.Overlay is { X: > 0.5f, Y: 0 });

        // Equal priority is enough to take over. After 1.1 seconds the one-second aura is over and
        // the overlay is back to its resting value.
        aura.PlayAuraPulse(new Color(0, 0, 1), 1, priority: 2);
        game.Wait(1.1f);
        Assert.Equal(Vector4.UnitW, Drawn.Overlay);

        // A finished aura no longer holds its priority, so even 0 is accepted. Switching the node
        // off and on halfway through, as reuse does, must end the aura at once.
        aura.PlayAuraPulse(new Color(0, 1, 0), 1, priority: 0);
        game.Wait(0.5f);
        Assert.True(Drawn.Overlay.Y > 0.5f);
        aura.Node.IsActive = false;
        aura.Node.IsActive = true;
        game.Step();
        Assert.Equal(Vector4.UnitW, Drawn.Overlay);
    });

    [Fact]
    public void A_baked_clip_restarts_when_enabled_and_stands_still_at_speed_zero() => Fresh.Run(game =>
    {
        var clip = new BakedClip(1, (_, _) => { });
        var mesh = new Mesh("Crowd", Mesh.GroundQuad.Vertices, Mesh.GroundQuad.Indices) { Animation = new(1, clip, clip) };
        Open(game, new BakedAnimatorMaterialOverrider { animatorIndex = 1 }.As(out var overrider), mesh);
        game.Wait(0.3f);
        // 0.3 seconds have already played. The expected bone is the one at 0.5 seconds and not at
        // 0.8, which shows that enabling starts the clip again.
        overrider.Enabled = false;
        overrider.Enabled = true;
        game.Wait(0.5f);
        Assert.Equal(mesh.Animation.FirstBoneAt(1, 0.5f), Drawn.FirstBone, 1f);

        overrider.SetSpeed(0);
        game.Step();
        var frozen = Drawn.FirstBone;
        game.Wait(0.3f);
        Assert.Equal(frozen, Drawn.FirstBone);
    });

    [Fact]
    public void A_fade_passes_through_transparency_and_then_removes_the_object() => Fresh.Run(game =>
    {
        var renderer = Open(game, null);
        new Node("Level", new GameManager { Enabled = false }).Spawn();
        renderer.FadeOutAndDestroy(1);
        // Halfway through the one-second fade alpha is about 0.5; 1.1 seconds after its start the
        // renderer must be gone.
        game.Wait(0.5f);
        Assert.Equal(0.5f, Drawn.Color.W, 0.03f);
        Assert.Equal(Shader.ToonTransparent, renderer.Material.Shader);
        game.Wait(0.6f);
        Assert.True(renderer.IsDestroyed);
    });
}
