using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Cordon.Engine;

public static partial class Log
{
    /// <summary>
    /// A text from outside, such as a server's reply, as it may stand inside a line: every control character, the line
    /// feed too, and every invisible mark is written as an escape, so that the text can neither steer the terminal nor
    /// begin a line of its own.
    /// </summary>
    public static string Quote(string? text) => Escaped(text ?? "", keepLineBreaks: false);

    /// <summary>
    /// What every line of the log goes through: a user name and password in an address are masked, and control
    /// characters and invisible marks are escaped. Only the line breaks of the entry stay, since many entries hold
    /// several lines.
    /// </summary>
    private static string Clean(string message) => Credentials().Replace(Escaped(message, keepLineBreaks: true), "://***@");

    private static string Escaped(string text, bool keepLineBreaks)
    {
        if (!Enumerable.Range(0, text.Length).Any(at => IsHidden(text, at)))
            return text;

        var escaped = new StringBuilder(text.Length + 16);
        for (int at = 0; at < text.Length; at++)
        {
            char letter = text[at];
            bool lineBreak = letter == '\n' || (letter == '\r' && at + 1 < text.Length && text[at + 1] == '\n');
            if (!IsHidden(text, at) || (lineBreak && keepLineBreaks))
                escaped.Append(letter);
            else
                escaped.Append(letter switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    _ => $@"\u{(int)letter:X4}",
                });
        }

        return escaped.ToString();
    }

    // Besides the control characters, the marks that turn text around or hide it, and the separators that a terminal or
    // an editor may take for a line break. A mark beyond the first 65536 is escaped as its two halves.
    private static bool IsHidden(string text, int at)
    {
        int first = at > 0 && char.IsSurrogatePair(text[at - 1], text[at]) ? at - 1 : at;
        return char.IsControl(text[at]) || CharUnicodeInfo.GetUnicodeCategory(text, first)
            is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
    }

    // Everything between the scheme and the last @ of the authority. An escaped control character is no longer one,
    // so a password that held one is masked whole.
    [GeneratedRegex(@"://[^/?#\s]*@")]
    private static partial Regex Credentials();
}
