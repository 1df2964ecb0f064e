/*
 * Checks markup, wrapping, shrinking and hidden letters through measurements and vertex counts,
 * mostly as ratios to one measured word, so that no expected value depends on the font's exact
 * widths.
 */
namespace Ruckzam.Tests.Engine.Painting;

public class TextTests
{
    /// <summary>
    /// A tag with an unknown name or an unreadable value stays visible as text, while a stray or
    /// unclosed known tag is dropped.
    /// </summary>
    [Theory]
    [InlineData("ATK: <color=grey>4</color> > <color=#FF8800>6</color>", "ATK: 4 > 6")]
    [InlineData("<b>big <size=80%>and small</size></b><sprite=coin>", "big and small")]
    [InlineData("a < b, <id>, <color=nothing>, <size=x%> and <", "a < b, <id>, <color=nothing>, <size=x%> and <")]
    [InlineData("stray</color> <color=red>open", "stray open")]
    public void Only_known_tags_are_markup(string text, string seen) => Assert.Equal(seen, Markup.Strip(text));

    [Fact]
    public void Text_wraps_at_spaces_and_shrinks_only_as_far_as_it_must_and_may()
    {
        var style = new TextStyle { Size = 40, Wrap = true };
        var word = Layout("Scavenger", style).Measure();
        var three = Layout("Scavenger <color=red>Scavenger</color>  Scavenger", style);
        Assert.Equal(word * new Vector2(1, 3), three.Measure(word.X));
        // A width of exactly the whole line must not wrap it.
        Assert.Equal(word.Y, three.Measure(three.Measure().X).Y);
        Assert.Equal(word.Y * 3, Layout("a\n\nb", style).Measure().Y, 1e-3f);
        // With Rich off the tags count as letters: eight characters against one.
        Assert.True(Layout("<b>a</b>", style with { Rich = false }).Measure().X > 4 * Layout("<b>a</b>", style).Measure().X);

        var narrow = new Vector2(word.X * 0.75f, 500);
        Assert.False(three.Fits(narrow));
        three.Style = style with { MinSize = 20 };
        // Three quarters of the width asks for about 40 × 0.75 = 30, which a MinSize of 20
        // permits.
        Assert.InRange(three.SizeIn(narrow), 28, 30);
        Assert.True(three.Fits(narrow));
        Assert.Equal(20, three.SizeIn(Vector2.One));
    }

    [Fact]
    public void Clear_letters_keep_their_room_but_draw_nothing_not_even_an_outline() => Fresh.Run(_ =>
    {
        var (whole, written) = (new Batch(), new Batch());
        Layout("Drag", new()).Draw(whole, default, Color.White);
        Layout("Dr<color=#00000000>ag</color>", new()).Draw(written, default, Color.White);
        // Two of the four letters are clear, so half the vertices remain.
        Assert.Equal(whole.Vertices.Length / 2, written.Vertices.Length);
        Assert.Equal(whole.Vertices[0], written.Vertices[0]);
    });

    static TextLayout Layout(string text, TextStyle style) => new() { Text = text, Style = style };
}
