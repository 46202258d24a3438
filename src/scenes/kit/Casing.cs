namespace Vantorra.Scenes;

/// <summary>Capitals for all the game's languages.</summary>
public static class Casing
{
    /// <summary>The text in capitals, with its tags as they were.</summary>
    /// <param name="text">Any text.</param>
    /// <param name="capitalI">What the language makes of a dotted i.</param>
    public static string Upper(string text, char capitalI) => string.Create(text.Length, (text, capitalI), Write);

    private static void Write(Span<char> capitals, (string Text, char CapitalI) source)
    {
        bool inTag = false;
        for (int i = 0; i < capitals.Length; i++)
        {
            char letter = source.Text[i];
            inTag = letter == '<' || (inTag && letter != '>');
            capitals[i] = letter switch
            {
                _ when inTag => letter,
                'i' => source.CapitalI,
                'ı' => 'I',
                _ => char.ToUpperInvariant(letter),
            };
        }
    }
}
