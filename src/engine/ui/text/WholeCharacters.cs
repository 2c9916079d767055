using System.Globalization;

namespace ClosePass.Engine;

/// <summary>Cuts texts between the characters that a reader sees, so that no pair or accent is split into garbage.</summary>
public static class WholeCharacters
{
    /// <summary>The longest start of the text that is at most that many UTF-16 units and ends on a whole character.</summary>
    public static string Cut(string text, int mostUnits)
    {
        if (text.Length <= mostUnits)
            return text;

        int end = 0;
        while (end < text.Length)
        {
            int next = end + StringInfo.GetNextTextElementLength(text, end);
            if (next > mostUnits)
                break;

            end = next;
        }

        return text[..end];
    }
}
