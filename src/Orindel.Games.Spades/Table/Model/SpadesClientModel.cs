using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Rules;
using Orindel.Games.Spades.Table.Cards;

namespace Orindel.Games.Spades.Table.Model;

/// <summary>
/// The table's memory of the match. Piles, panels and score lists count from the local player (0), in seat order;
/// the protocol's indexes are the server's, and the look-up built at set-up turns one into the other.
/// </summary>
public sealed class SpadesClientModel(IMessageBus bus) : BaseClientModel, IResetAtMatchStart
{
    private Dictionary<int, int> localIndexes = [];

    public SpadesClientState SpadesClientState { get; private set; } = SpadesClientState.Idle;
    public IReadOnlyList<IReadOnlyList<int>>? Teams { get; private set; }
    public int NumberOfTeams => Teams?.Count ?? 0;
    public SpadesGameMode GameMode { get; private set; }
    public SpadesCoreGameConfigValues? CoreGameConfigValues { get; private set; }
    public IReadOnlyList<SpadesCardVo>? InteractableCards { get; set; }
    public SpadesPlayerScores PlayerScores { get; } = new();

    /// <summary>Cards the local player has put on the trick that the server has not confirmed yet.</summary>
    public List<SpadesCardView> UnconfirmedTrickCards { get; } = [];
    public bool IsSpadesBroken { get; set; }

    /// <summary>Tricks finished in this round.</summary>
    public int CurrentTurnIndex { get; set; }
    public bool IsInstantPlayNextRequested { get; set; }

    public void ResetForMatch() => ResetGame();

    public override void ResetGame()
    {
        base.ResetGame();
        (Teams, CoreGameConfigValues, GameMode) = (null, null, SpadesGameMode.Undefined);
        PlayerScores.ResetGame();
        ResetRound();
    }

    public override void ResetRound()
    {
        base.ResetRound();
        (InteractableCards, IsSpadesBroken, CurrentTurnIndex) = (null, false, 0);
        PlayerScores.ResetRound();
        UnconfirmedTrickCards.Clear();
    }

    /// <summary>Two teams are team mode; anything else is solo. The number of players must be set before.</summary>
    public void SetTeamBasedData(IReadOnlyList<IReadOnlyList<int>>? teams)
    {
        Teams = teams;
        GameMode = NumberOfTeams == 2 ? SpadesGameMode.Team : SpadesGameMode.Solo;
        CoreGameConfigValues = SpadesCoreGameConfig.GetConfigValuesByTeamCount(NumberOfTeams);
        PlayerScores.Init(NumberOfPlayers);
    }

    public void SetLocalPlayerIndexLookup(Dictionary<int, int> lookup) => localIndexes = lookup;

    public override int ConvertToLocalPlayerBasedIndex(int playerIndex) =>
        localIndexes.TryGetValue(playerIndex, out var local)
            ? local
            : throw new ArgumentOutOfRangeException(nameof(playerIndex), playerIndex, "Not a seated player.");

    public override int ConvertFromLocalPlayerBasedIndex(int localIndex)
    {
        foreach (var (server, local) in localIndexes)
            if (local == localIndex)
                return server;
        throw new ArgumentOutOfRangeException(nameof(localIndex), localIndex, "No seat has this local index.");
    }

    public void SetClientState(SpadesClientState state)
    {
        if (state == SpadesClientState)
            return;

        SpadesClientState = state;
        bus.Publish(new SpadesCoreGameBusMessages.ClientStateChanged(state));
        bus.Publish(new CoreGameBusMessages.LocalPlayerTurn());
    }

    /// <summary>The server index of the player after the dealer.</summary>
    public int GetFirstLeadingPlayerIndex(int dealerPlayerIndex) =>
        ConvertFromLocalPlayerBasedIndex((ConvertToLocalPlayerBasedIndex(dealerPlayerIndex) + 1) % NumberOfPlayers);

    /// <summary>The other member of the local player's team, or -1 when there is none.</summary>
    public int GetPartnerIndex() =>
        Teams?.FirstOrDefault(team => team.Contains(LocalPlayerIndex)) is { } team
            ? team.FirstOrDefault(player => player != LocalPlayerIndex, -1)
            : -1;
}
