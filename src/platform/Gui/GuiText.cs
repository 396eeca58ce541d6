namespace Platform;

internal static class GuiText
{
    /// <summary>
    /// Breaks text into lines of at most that width: after a space or slash where there is one, else within the word.
    /// </summary>
    public static List<string> Wrap(string text, float width)
    {
        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            string rest = paragraph;
            while (rest.Length > 1 && WidthOf(rest) > width)
            {
                int fitting = FittingLength(rest, width);
                int afterBreak = rest.AsSpan(0, fitting).LastIndexOfAny(' ', '/') + 1;
                int length = afterBreak > 0 ? afterBreak : fitting;
                lines.Add(rest[..length].TrimEnd());
                rest = rest[length..];
            }

            lines.Add(rest);
        }

        return lines;
    }

    private static int FittingLength(string text, float width)
    {
        (int fits, int tooLong) = (1, text.Length);
        while (tooLong - fits > 1)
        {
            int middle = (fits + tooLong) / 2;
            if (WidthOf(text[..middle]) <= width) fits = middle;
            else tooLong = middle;
        }

        return fits;
    }

    private static float WidthOf(string text) => text.Length * GuiSkin.FontSize * 0.55f;
}
