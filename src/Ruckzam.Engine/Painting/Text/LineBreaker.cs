namespace Ruckzam.Engine.Painting.Text;

/// <summary>A stretch of letters on one line. Its width and its largest letter's scale are in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Scale);

static class LineBreaker
{
    /// <summary>A text measured to its own width must not wrap there through rounding.</summary>
    public const float SLACK = 0.002f;

    /// <summary>Breaks at line feeds, and at spaces to stay within the width; a word wider than that is split.</summary>
    /// <returns>Whether every word stayed whole.</returns>
    public static bool Break(List<Letter> letters, float spacing, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        bool whole = true;
        for (int start = 0; start <= letters.Count;)
        {
            TextLine line = new(start, start, 0, 0), lastWord = line;
            float pen = 0;
            int next = start;
            for (; next < letters.Count && letters[next].Value != '\n'; next++)
            {
                var letter = letters[next];
                float right = pen + letter.Advance;
                if (letter.Value == ' ')
                    lastWord = line;
                else if (right > maxWidth + SLACK && line.End > start)
                    break;
                else
                    line = new(start, next + 1, right, Math.Max(line.Scale, letter.Scale));
                pen = right + spacing;
            }

            if (next == letters.Count || letters[next].Value == '\n')
                start = next + 1;
            else
            {
                whole &= lastWord.End > start;
                line = lastWord.End > start ? lastWord : line;
                for (start = line.End; letters[start].Value == ' ';)
                    start++;
            }
            lines.Add(line.Scale > 0 ? line : line with { Scale = 1 });
        }
        return whole;
    }
}
