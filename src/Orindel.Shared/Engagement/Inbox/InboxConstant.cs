namespace Orindel.Shared.Engagement.Inbox;

/// <summary>How content cards carry what an inbox message has.</summary>
public static class InboxConstant
{
    public const string BrazeIntercomId = "braze";
    public const string MessageButtonA = "confirmText";
    public const string MessageCollectables = "collectables";
    public const string MessageDeepLinkA = "deeplink";
}
