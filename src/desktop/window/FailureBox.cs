using System.Text;

namespace ClosePass.Desktop;

/// <summary>Tells why the game could not go on, where a player who started it from the desktop sees it too.</summary>
internal static unsafe class FailureBox
{
    /// <summary>Some systems draw the box as wide as its longest line.</summary>
    private const int LineLength = 72;

    /// <summary>Writes the message to standard error and shows it in a message box, where there is a display for one.</summary>
    public static void Show(string message)
    {
        Console.Error.WriteLine(message);

        // With no display at all the box cannot be shown, and standard error is all there is.
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, Wrapped(message), null))
            Console.Error.WriteLine($"(The message could not be shown in a window either: {SDL_GetError()})");
    }

    internal static string Wrapped(string message)
    {
        var text = new StringBuilder();
        int lineStart = 0;
        foreach (string word in message.Split(' '))
        {
            bool isLineFull = text.Length > lineStart && text.Length - lineStart + 1 + word.Length > LineLength;
            if (isLineFull)
            {
                text.Append('\n');
                lineStart = text.Length;
            }
            else if (text.Length > lineStart)
            {
                text.Append(' ');
            }

            text.Append(word);
        }

        return text.ToString();
    }
}
