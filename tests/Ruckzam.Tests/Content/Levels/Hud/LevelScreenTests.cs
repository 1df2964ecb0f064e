using Ruckzam.Game.Combat.Bosses;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Offers;
using Ruckzam.Game.Levels.Resume;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Content.Levels.Hud;

public class LevelScreenTests
{
    /// <summary>Above his head, and around him on either side, in metres.</summary>
    private const float HERO_HEIGHT = 3, HERO_ROOM = 1;

    private static readonly Vector2 canvas = new(Canvas.WIDTH, Canvas.HEIGHT);

    private readonly record struct Drawing(string Part, string What, Rect Rect)
    {
        public override string ToString() => $"{What} ({Rect.Min.X:0}, {Rect.Min.Y:0} to {Rect.Max.X:0}, {Rect.Max.Y:0})";
    }

    [Fact]
    public void What_a_level_can_show_at_once_lies_apart() => Fresh.Run(game =>
    {
        // The first level continued just as its second wave comes, with its first elite and boss alive: all three
        // are announced at once, and the boss's entrance holds the other two banners while its own is in place.
        game.SeedSave("kw_progressData", new LevelProgressSaver.Progress { remainingTime = 300 });
        game.LaunchLevel();
        game.ProtectHero();
        game.HoldFire();
        var banner = Stage.FindAll<BossUIAssigner>().Single();
        game.WaitUntil(() => banner.backGround.IsActive
            && IsAt(banner.backGround, banner.backgroundEndPos) && IsAt(banner.bossNameTxt.Node, banner.nameEndPos), 5);
        var drawn = Drawn("Boss banner", "ELITE INCOMING! banner", "WAVE INCOMING! banner");

        // Then the wave's countdown, the boss's health, and every offer settled in its place beside them.
        var wave = Stage.FindAll<WaveCountdown>().Single();
        var offers = Stage.FindAll<BaseRW>();
        offers.ForEach(offer => offer.ShowAndStartTimer());
        game.WaitUntil(() => wave.countdownBG.IsActive, 10);
        game.Wait(2);
        drawn.AddRange(Drawn(["Boss health", "Wave countdown", .. offers.Select(offer => offer.Node.Name)]));
        drawn.Add(Hero());

        // One meeting of each two parts says enough.
        var meetings =
            from a in drawn
            from b in drawn
            where string.CompareOrdinal(a.Part, b.Part) < 0 && a.Rect.Intersect(b.Rect) is { IsEmpty: false }
            group $"{a} meets {b}" by (a.Part, b.Part) into pair
            select pair.First();
        Assert.True(!meetings.Any(), string.Join('\n', meetings));
    });

    private static bool IsAt(Node part, Node place) => part.Get<UiRect>().AnchoredPosition == place.Get<UiRect>().AnchoredPosition;

    /// <summary>All that each part draws, in canvas units from the middle, y up.</summary>
    private static List<Drawing> Drawn(params string[] parts)
    {
        var shown = Canvases.Shown();
        var drawn = new List<Drawing>();
        foreach (var part in parts)
        {
            var root = shown.Find(placement => placement.Node.Name == part).Node;
            Assert.True(root is not null, $"{part} is not shown");
            var before = drawn.Count;
            foreach (var placement in shown.Where(placement => placement.Node.IsUnder(root) && Draws(placement)))
            {
                var (what, bounds) = ($"{placement.Node}"[($"{root.Parent}".Length + 1)..], placement.ScreenBounds);
                drawn.Add(new Drawing(part, what, FromMiddle(bounds.Min / Canvas.ScaleFactor, bounds.Max / Canvas.ScaleFactor)));
            }

            Assert.True(drawn.Count > before, $"{part} draws nothing");
        }

        return drawn;
    }

    private static bool Draws(Placement placement) => !placement.ScreenBounds.IsEmpty
        && placement.Node.Find<Graphic>() is { Enabled: true, Alpha: > 0 } graphic
        && graphic is not Image { Sprite: null } and not Label { Text: "" };

    /// <summary>A box about him, as the camera sees it.</summary>
    private static Drawing Hero()
    {
        var corners = (
            from x in new[] { -HERO_ROOM, HERO_ROOM }
            from y in new[] { 0, HERO_HEIGHT }
            from z in new[] { -HERO_ROOM, HERO_ROOM }
            select Camera.Main!.WorldToViewport(HeroNode.Position + new Vector3(x, y, z)).XY * canvas).ToList();
        return new Drawing("Hero", "the hero", FromMiddle(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    private static Rect FromMiddle(Vector2 min, Vector2 max) => new(min - canvas / 2, max - canvas / 2);
}
