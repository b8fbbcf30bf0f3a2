namespace Orindel.Shared.Engagement.Inbox;

/// <summary>A message's texts in one language, or in the default one when none is named.</summary>
public sealed class IntercomMessageDescriptor
{
    public string? Title { get; set; }
    public string? Message { get; set; }

    /// <summary>The button's caption.</summary>
    public string? DeepLink { get; set; }

    /// <summary>The link that the button opens.</summary>
    public string? DeeplinkId { get; set; }
    public string? Language { get; set; }
}
