using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Ui.Kit.Toasts;

public static class BlimpMessages
{
    /// <summary>Asks for a toast. The text is already in the player's language.</summary>
    public sealed record Show(string Text, Show.Position TextPosition = Show.Position.Center) : IBusMessage
    {
        public enum Position
        {
            Center,
            Top,
        }
    }
}
