/*
 * Finds models by reflection and draws them on contact sheets, first enlarged and grouped by
 * folder, then all at true scale. Catalogue supplies the models, also to MonsterExhibit, and Pose
 * turns one into a node. A new model joins the sheets by being in a public static field of a
 * public type.
 */
using Ruckzam.Content.Modelling;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Every model in a public field of the content, folder by folder: close up from three sides, then at game size.</summary>
public sealed class ModelExhibit : Exhibit
{
    private const int MODELS_PER_SHEET = 5;
    private const float GAME_PITCH = 55;

    private static readonly float[] headings = [180, 125, 25];

    public static IEnumerable<(Type Owner, Model Model)> Catalogue =>
        from type in typeof(Model).Assembly.GetExportedTypes()
        from member in type.GetFields()
        where member.IsStatic && member.FieldType == typeof(Model)
        select (type, (Model)member.GetValue(null)!);

    public override void Show(Driver game)
    {
        var sheet = new ContactSheet(game);
        // The key is the last part of the namespace, so Ruckzam.Content.Combat.Enemies becomes
        // "enemies", and namespaces with the same ending share their sheets.
        var folders = Catalogue.ToLookup(entry => entry.Owner.Namespace!.Split('.')[^1].ToLowerInvariant(), entry => entry.Model);
        foreach (var folder in folders)
        {
            foreach (var (page, models) in folder.Chunk(MODELS_PER_SHEET).Index())
            {
                // Scaling the radius to 1.25 makes a model of any size fit the cell of 2.5.
                var views = models.SelectMany(model => headings.Select(heading => Pose(model, heading, 1.25f / model.Mesh.Radius)));
                sheet.Shoot(PathOf($"{folder.Key}-{page + 1}.png"), views, headings.Length, cell: 2.5f, pitch: 42);
            }
        }

        var all = folders.SelectMany(folder => folder).SelectMany(model => headings.Select(heading => Pose(model, heading, 1)));
        // Sixty views are twenty models in three headings, so no model is split between pages.
        foreach (var (page, views) in all.Chunk(60).Index())
            sheet.Shoot(PathOf($"game-size-{page + 1}.png"), views, columns: 6, cell: 22 / 6f, GAME_PITCH);
    }

    private static Node Pose(Model model, float heading, float scale)
    {
        var node = model.Build();
        // Lifts a model that reaches below zero until it stands on the ground: a lowest point of
        // -0.4 at scale 2 gives 0.8. Others keep their height.
        node.LocalPosition = Vector3.Up * MathF.Max(0, -model.Mesh.Min.Y) * scale;
        node.LocalAngles = new Vector3(0, heading, 0);
        node.LocalScale = new Vector3(scale);
        return node;
    }
}
