namespace Doodlehouse.Toolkit;

/// <summary>The characters of one line, without the spaces that it ends in, and its width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width)
{
    /// <summary>
    /// The largest measure of the lines, passing over one that is not a number, as the libraries' query finds it; that
    /// query would be compiled at run time for a line, a value type.
    /// </summary>
    /// <exception cref="InvalidOperationException">There are no lines.</exception>
    public static float Largest(List<TextLine> lines, Func<TextLine, float> measure)
    {
        if (lines.Count == 0)
            throw new InvalidOperationException("Sequence contains no elements");

        var largest = float.NaN;
        foreach (var line in lines)
        {
            var value = measure(line);
            if (value > largest || float.IsNaN(largest))
                largest = value;
        }

        return largest;
    }
}
