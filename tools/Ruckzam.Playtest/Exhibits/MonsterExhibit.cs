/*
 * Draws enemies on contact sheets: all of them from three sides, then the animated ones frozen at
 * six moments of their clips. Monsters picks from the model catalogue those whose owner lies in a
 * Models namespace and is named after the model, and reads the owner's States field if there is
 * one. Figure builds a whole enemy, Posed one held in a pose, and Turned places either in its
 * cell.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Specials.Models;
using Ruckzam.Content.Modelling;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>All enemies side by side from the game's camera, and the animated ones in poses through each of their clips.</summary>
public sealed class MonsterExhibit : Exhibit
{
    private const float GAME_PITCH = 55;

    /// <summary>
    /// These are also the columns of the pose sheets, so a row shows one clip from early to late.
    /// </summary>
    private static readonly float[] moments = [0.15f, 0.3f, 0.42f, 0.55f, 0.7f, 0.88f];

    /// <summary>The special enemies and the bosses. Those of the horde have no states.</summary>
    public static IEnumerable<(Model Model, AnimatorState[] States)> Monsters =>
        from entry in ModelExhibit.Catalogue
        where entry.Owner.Namespace!.EndsWith(".Models", StringComparison.Ordinal) && entry.Model.Name + "Model" == entry.Owner.Name
        select (entry.Model, entry.Owner.GetField("States")?.GetValue(null) as AnimatorState[] ?? []);

    public override void Show(Driver game)
    {
        var sheet = new ContactSheet(game) { Delay = 0.05f };
        Model[] all =
        [
            SlimeModel.Plain, MiteModel.Plain, BeetleModel.Plain, TinnyModel.Plain, ClunkerModel.Plain, BirdModel.Plain,
            .. Monsters.Select(monster => monster.Model).OrderBy(model => model.Shadow),
        ];
        foreach (var (side, heading) in new[] { ("front", 165), ("side", 110), ("back", 20) })
            sheet.Shoot(PathOf($"all-{side}.png"), all.Select(model => Turned(Figure(model), heading)), 4, cell: 5.5f, GAME_PITCH);

        // The first state of a monster and any named "idle" are left out. A monster without states
        // adds no rows.
        var clips = Monsters.SelectMany(monster => monster.States.Skip(1).Where(state => state.Name != "idle")
            .Select(state => (monster.Model, State: state)));
        // False sorts before true, so the entrances come last; the sort is stable and keeps the
        // other clips in order. Ten clips fill a page of sixty cells.
        foreach (var (page, rows) in clips.OrderBy(clip => clip.State.Name == "Entrance").Chunk(10).Index())
        {
            var poses = rows.SelectMany(row => moments.Select(moment => Turned(Posed(row.Model, row.State, moment), 145)));
            sheet.Shoot(PathOf($"poses-{page + 1}.png"), poses, moments.Length, cell: 5.5f, GAME_PITCH);
        }
    }

    private static Node Figure(Model model)
    {
        // A horde model is not among the monsters, so the default tuple comes back with null
        // States. The pattern below rejects null as well as an empty array, and the model is then
        // built without a rig.
        var states = Monsters.FirstOrDefault(monster => monster.Model == model).States;
        var figure = states is [_, ..] ? model.Rig(states) : model.Build();
        if (model == BulwarkModel.Model)
            figure.Add(new Node("Back", BulwarkModel.Shield.Build()) { LocalPosition = new Vector3(0, 1.1f, -0.6f) });
        return figure;
    }

    private static Node Posed(Model model, AnimatorState state, float moment)
    {
        // Only the first clip of the state's blend is shown.
        var clip = state.Blend.Clips[0];
        var figure = model.Rig(state);
        foreach (var bone in clip.Tracks.Select(track => track.Bone).Distinct())
        {
            // The sampled offset is added to the bone's own position, while rotation and scale
            // replace the bone's values. Bones without a track stay as the rig made them.
            var (node, pose) = (figure.GetNamed(bone), Track.Sample(clip.TracksOf(bone), moment));
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (node.LocalPosition + pose.Offset, pose.Rotation, pose.Scale);
        }
        // Otherwise the animator could overwrite the pose set by hand.
        figure.Get<Animator>().Enabled = false;
        return figure;
    }

    private static Node Turned(Node figure, float heading)
    {
        // Sets the heading and position outright, so whatever the figure had before is lost.
        figure.LocalAngles = new Vector3(0, heading, 0);
        figure.LocalPosition = Vector3.UnitZ * 0.8f;
        return figure;
    }
}
