/*
 * Builds three scenes that put a tester behind buttons and a text. With the databases and the save
 * file, saving and loading go through switches that the tester handles in its own update, and the
 * readout is worked out again every frame. The JSON scene has no switches: its button runs the
 * whole test at once, and the tester writes the label itself.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Examples.Scenery;
using Ruckzam.Game.Core.Saving;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Examples.Saving;

internal static class SavingScenes
{
    public static IEnumerable<Node> Databases()
    {
        var tester = new DatabaseTester
        {
            boolPair = ("isBrave", true), intPair = ("lives", 3), floatPair = ("pace", 1.5f), stringPair = ("hero", "Bo"),
            vectorPair = ("camp", new Vector3(1, 2, 3)),
        };
        return
        [
            DemoSet.Inspector("Value databases", "Save the values, change them, and load them again.",
                DemoSet.Readout(() => string.Join('\n',
                    Line(tester.boolPair), Line(tester.intPair), Line(tester.floatPair), Line(tester.stringPair), Line(tester.vectorPair))),
                ("Save", () => tester.save = true), ("Change", Change), ("Load", () => tester.load = true)).Add(tester),
        ];

        // Angle brackets in a value become round ones, so that rich text can't take them for tags.
        static string Line<T>((string key, T value) pair) => $"{pair.key} = {pair.value}".Replace('<', '(').Replace('>', ')');

        // Changes the tester's values but not the databases, so that a load visibly brings the
        // saved ones back. From the starting values one press gives False, 4, 1.75, Kira and (2,
        // 3, 4).
        void Change()
        {
            tester.boolPair.value ^= true;
            tester.intPair.value++;
            tester.floatPair.value += 0.25f;
            tester.stringPair.value = tester.stringPair.value == "Bo" ? "Kira" : "Bo";
            tester.vectorPair.value += Vector3.One;
        }
    }

    public static IEnumerable<Node> SaveFile()
    {
        var tester = new SaveDataTester();
        // The identifier sits on the tester's own node, where the tester looks for it, and is
        // fixed so that a later run finds the same file.
        return
        [
            new Node("Tester", new PersistentIdentifier { identifier = "exampledat" }, tester),
            DemoSet.Inspector("Save files", "Fill the record, save it, clear it, and load it again.",
                AsCode(DemoSet.Readout(() => RecordJson.Write(tester.data))),
                ("Randomise", () => tester.randomize = true), ("Save", () => tester.save = true),
                ("Clear", () => tester.clear = true), ("Load", () => tester.load = true)),
        ];
    }

    public static IEnumerable<Node> Json()
    {
        // Made before the tester, which has to be given the label inside it.
        var outcome = AsCode(Paragraph("Not tested yet").AlignLeft());
        var tester = new JsonTester { label = outcome.Get<Label>() };
        return
        [
            DemoSet.Inspector("JSON records", "Random records go to a file and come back.", outcome,
                ("Test", tester.TestJsonSerialization)).Add(tester),
        ];
    }

    /// <summary>
    /// Rich text is off so that brackets inside the JSON are shown as they are.
    /// </summary>
    private static Node AsCode(Node text) => text.Styled(style => style with { Size = TypeSize.CAPTION, Rich = false });
}
