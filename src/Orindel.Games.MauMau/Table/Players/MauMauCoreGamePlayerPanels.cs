/*
 * Hands the server's seats to the panels and speech bubbles of a layout. Reset shows the local
 * player's own profile and leaves the opponents' places empty; Init then gives each panel and the
 * bubble beside it a seat, worked out from the client model.
 */
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Games.MauMau.Rules.Model;

namespace Orindel.Games.MauMau.Table.Players;

/// <summary>The panels and bubbles of one layout: the local player's first, then the opponents in turn order.</summary>
public sealed class MauMauCoreGamePlayerPanels : Component
{
    public required MauMauCoreGamePlayerPresenter LocalPlayerPanel { get; init; }
    public required MauMauCoreGameSpeechBubblePresenter LocalPlayerBubble { get; init; }
    public required IReadOnlyList<MauMauCoreGamePlayerPresenter> OpponentPanels { get; init; }
    public required IReadOnlyList<MauMauCoreGameSpeechBubblePresenter> OpponentBubbles { get; init; }

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    public void Reset()
    {
        LocalPlayerPanel.Reset(Profiles.MyPublicProfile);
        foreach (var panel in OpponentPanels)
            panel.Reset(null);
        foreach (var bubble in OpponentBubbles.Append(LocalPlayerBubble))
            bubble.Reset();
    }

    public void Init(MauMauClientDataModel model, MatchModel match)
    {
        var local = model.LocalPlayerIndex;
        // At least 1, since the remainder below would throw on a division by zero if the model had
        // no players.
        var players = Math.Max(model.NumberOfPlayers, 1);
        LocalPlayerPanel.Init(local, model, match);
        LocalPlayerBubble.Init(local, isLocalPlayer: true);
        foreach (var (k, panel) in OpponentPanels.Index())
        {
            // Goes on from the local seat and wraps round: with local seat 2 of 4, the opponents
            // get seats 3, 0 and 1.
            var player = (local + k + 1) % players;
            panel.Init(player, model, match);
            // Shares the panel's position, so the layout needs at least as many opponent bubbles
            // as panels.
            OpponentBubbles[k].Init(player, isLocalPlayer: false);
        }
    }
}
