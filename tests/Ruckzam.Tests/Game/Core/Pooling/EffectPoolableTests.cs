/*
 * Checks that pooled combat effects and floating texts return to their pools on time, and that
 * using them in bulk stays cheap to draw and free of allocation. Both tests open the same scene,
 * whose PoolingManager is given the very recipes that the tests then request from.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Tests.Game.Core.Pooling;

public class EffectPoolableTests
{
    static readonly PoolRecipe Explosion = CombatEffects.Explosion.Pooled(1);

    [Fact]
    public void Effects_and_texts_go_back_by_themselves_each_time_they_are_used() => Fresh.Run(game =>
    {
        // The explosion is listed twice to show that one used after an earlier return again lasts
        // its full 0.8 seconds.
        game.Open(Scene());
        (PoolRecipe, float)[] uses =
            [(FloatingTexts.DamageNumber, 0.5f), (FloatingTexts.Execution, 0.55f), (Explosion, 0.8f), (Explosion, 0.8f)];
        foreach (var (recipe, seconds) in uses)
        {
            var (poolable, start) = (recipe.Request(), Time.Now);
            game.Wait(0.3f);
            Assert.Equal(Vector3.One, poolable.Node.LocalScale);
            // The time is measured from the request, so it includes the 0.3 seconds already
            // waited.
            game.WaitUntil(() => poolable.insidePool, 2);
            Assert.Equal(seconds, Time.Now - start, 0.02f);
        }
    });

    [Fact]
    public void A_hail_of_effects_and_numbers_takes_two_draws_and_allocates_nothing() => Fresh.Run(game =>
    {
        game.Open(Scene());
        // A warm-up, so that one-time allocations fall outside the measured windows.
        Hail(200);

        // Until the runtime has optimised the hot code, which a busy machine delays, its first versions may allocate.
        long bytes = 0;
        // The first window always runs, and up to four more follow while the last one allocated
        // over 1000 bytes. Only the last count is asserted.
        for (var window = 0; window < 5 && (window == 0 || bytes > 1000); window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Hail(100);
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.InRange(bytes, 0, 1000);
        Assert.Equal(2, PaintList.DrawCalls);

        void Hail(int frames)
        {
            // The number is formatted on the stack so that the test adds no string of its own to
            // the measured bytes; eight characters are ample for frames up to 199.
            Span<char> digits = stackalloc char[8];
            for (int frame = 0; frame < frames; frame++)
            {
                Explosion.Request();
                frame.TryFormat(digits, out int length, provider: null);
                FloatingTexts.DamageNumber.Request<WorldTextPoolable>()!.text.SetText(digits[..length]);
                game.Step();
                PaintList.Build();
            }
        }
    });

    static Node[] Scene() =>
    [
        new Node("Pools", new PoolingManager { poolRecipes = [Explosion, FloatingTexts.DamageNumber, FloatingTexts.Execution] }),
        new Node("Camera", new Camera()) { LocalPosition = new(0, 0, -30) },
    ];
}
