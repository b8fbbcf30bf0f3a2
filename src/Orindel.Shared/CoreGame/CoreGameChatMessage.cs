namespace Orindel.Shared.CoreGame;

public sealed class CoreGameChatMessage
{
    public string PlayerId { get; set; } = "";

    /// <summary>"Text" for a localised phrase, "Emoji" for an icon.</summary>
    public string Context { get; set; } = "";
    public string Key { get; set; } = "";
    public DateTime TimeStamp { get; set; }
}
