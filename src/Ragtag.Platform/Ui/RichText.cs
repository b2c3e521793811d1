/*
 * Turns marked-up text into a list of letters, each paired with its colour, by cutting one tag or
 * one letter at a time off the front.
 */
using System.Globalization;

namespace Ragtag.Platform.Ui;

/// <summary>Reads the one tag that labels know: <c>&lt;color=yellow&gt;</c> or <c>&lt;color=#rrggbb&gt;</c>, up to <c>&lt;/color&gt;</c>.</summary>
internal static class RichText
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    public static void Parse(ReadOnlySpan<char> text, List<(char Character, Rgba? Colour)> letters)
    {
        letters.Clear();
        Rgba? colour = null;
        while (!text.IsEmpty)
        {
            int end = text.IndexOf('>');
            // Tags do not nest: a closing tag goes straight back to null, for which Label uses its
            // own colour.
            if (text.StartsWith(Close)) colour = null;
            else if (text.StartsWith(Open) && end > 0 && Named(text[Open.Length..end]) is { } named) colour = named;
            else
            {
                // A tag with an unknown colour or no end lands here too, and shows letter by
                // letter as plain text.
                letters.Add((text[0], colour));
                end = 0;
            }
            text = text[(end + 1)..];
        }
    }

    private static Rgba? Named(ReadOnlySpan<char> name) => name switch
    {
        "yellow" => Rgba.Hex(0xffe14d),
        "red" => Rgba.Hex(0xf2735e),
        "green" => Rgba.Hex(0x7bcf5c),
        "white" => Rgba.White,
        ['#', .. var digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out int rgb) => Rgba.Hex(rgb),
        _ => null,
    };
}
