/*
 * Takes links from the operating system or from callers, checks them against the game's base
 * addresses and carries out their arguments. Initialize has to run first, since no link is valid
 * before it. A valid link that arrives while the meta game is inactive is held, and
 * OnMetaGameStateChanged sends it on once the state becomes active. Following a link means handing
 * its "goto" and "campaign" values to the targets.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Messaging;
using Orindel.Platform.Links;
using Orindel.Shared.Engagement.Links;

namespace Orindel.Frontend.Engagement.Deeplinks;

public sealed class DeeplinkService(
    IMessageBus messageBus,
    IGameConfig gameConfig,
    AppLinks appLinks,
    Lazy<IDeeplinkTargets> targets
) : IDeeplinkService, IDisposable
{
    private IReadOnlyList<string>? currentBaseUrls;
    /// <summary>
    /// Holds one link: a later valid link replaces the one that waits.
    /// </summary>
    private string? pendingDeeplink;

    public bool IsInitialized => currentBaseUrls is not null;

    public bool CanProcessDeeplink { get; private set; }

    public void Initialize()
    {
        messageBus.Subscribe<AppMessages.MetaGameStateChanged>(OnMetaGameStateChanged, this);
        // Has to come before the cold start link is taken, because IsValid needs these addresses.
        // The result is null for a game that takes no links, which leaves IsInitialized false.
        currentBaseUrls = DeepLinkConstant.GetBaseUrls(gameConfig.GameId);
        if (appLinks.Take() is { Length: > 0 } link)
        {
            Log.Info("[DeeplinkService] application cold started with deeplink " + link);
            DispatchOrHold(link);
        }

        appLinks.Activated += OnActivated;
    }

    public void Dispose()
    {
        messageBus.UnsubscribeAll(this);
        appLinks.Activated -= OnActivated;
    }

    public void DispatchDeeplink(string link)
    {
        if (!IsValid(link))
        {
            Log.Warning("Invalid deeplink: " + link);
        }
        else if (!CanProcessDeeplink)
        {
            Log.Warning("Can't process deeplink, because not in a meta game");
            pendingDeeplink = link;
        }
        else if (Parse(link) is { } parsed)
        {
            Follow(parsed);
        }
    }

    private static ParsedDeeplink? Parse(string link)
    {
        try
        {
            return ParsedDeeplink.Parse(link);
        }
        catch (FormatException error)
        {
            Log.Error("Failed to parse deeplink: " + error.Message);
            return null;
        }
    }

    private bool IsValid(string link) => currentBaseUrls?.Any(prefix => LinkPrefix.Matches(link, prefix)) == true;

    private void Follow(ParsedDeeplink link)
    {
        // The arguments are independent, so a link with both "goto" and "campaign" opens the place
        // and then starts the claim.
        if (link["goto"] is { } target)
            targets.Value.GoTo(target);
        // The value "offer" is accepted without any action here; other values are logged as
        // errors.
        if (link["open"] is { } command and not "offer")
            Log.Error("Unrecognized open deeplink command " + command);
        if (link["campaign"] is { } campaignId)
            targets.Value.Claim(campaignId);
    }

    private void OnActivated() => DispatchOrHold(appLinks.Take() ?? "");

    /// <summary>An invalid link is turned down at once, so that it can't push a waiting one aside.</summary>
    private void DispatchOrHold(string link)
    {
        if (CanProcessDeeplink || !IsValid(link))
            DispatchDeeplink(link);
        else
            pendingDeeplink = link;
    }

    private void OnMetaGameStateChanged(AppMessages.MetaGameStateChanged message)
    {
        CanProcessDeeplink = message.IsActive;
        if (!CanProcessDeeplink || pendingDeeplink is not { } link)
            return;

        // Cleared before the dispatch, so that the next change of state doesn't follow the same
        // link again.
        pendingDeeplink = null;
        DispatchDeeplink(link);
    }
}
