using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Match.Results;

/// <summary>
/// The standings of a match after a round, at its end, or looked up during a round, on the parts of a result popup.
/// The local player comes first. The continue button counts down to the time the popup closes by itself; at the
/// match's end it waits until the final places are shown. The game says what its model holds and how continuing
/// answers.
/// </summary>
public abstract class RoundResultPopupPresenterBase<TData> : UiPresenter<TData>
    where TData : IUiData
{
    public const string InfoShow = "Show";
    public const string InfoIsWinner = "IsWinner";

    private DateTime? closingTime;
    private Tween? finalDetails;

    public required RoundResultPopupParts Parts { get; init; }

    public ActivatableButton ContinueButton => Parts.Continue;

    public IReadOnlyList<PlayerResultWidget> PlayerResultWidgets =>
        field ??= [.. Parts.Players.Select(player => player.Require<PlayerResultWidget>())];

    /// <summary>The last round whose scores are in; -1 before the first ends.</summary>
    public int LastFinishedRound => RoundIndex - (IsIntermediate ? 1 : 0);

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    protected IAudioService Audio { get; private set; } = null!;

    [Inject]
    protected AudioCatalog Sounds { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    protected abstract int Players { get; }
    protected abstract int LocalPlayerIndex { get; }
    protected abstract int RoundIndex { get; }
    protected abstract int NumberOfRounds { get; }

    /// <summary>Looked up during a round: the round under way has no scores yet and the button closes.</summary>
    protected abstract bool IsIntermediate { get; }

    protected abstract bool IsGameOver { get; }

    /// <summary>How long the player has to look; none leaves the button without a countdown.</summary>
    protected abstract TimeSpan? TimeToClose { get; }

    protected abstract bool LocalPlayerWonRound { get; }

    /// <summary>The places in the match, the local player's first.</summary>
    protected abstract IReadOnlyList<int> FinalPlaces { get; }

    /// <summary>How long the final places wait after the match's last round is shown.</summary>
    protected virtual double FinalDetailsDelay => 1;

    /// <summary>Whether the button reads "waiting" while a popup looked up during a round closes.</summary>
    protected virtual bool WaitsAsItCloses => true;

    // The popup's first frame reads the seats and lists below, so they are plain loops that the runtime needn't compile
    // there, as queries over a game's own types would be.

    /// <summary>The seats, the local player's first.</summary>
    protected int[] Seats
    {
        get
        {
            var seats = new int[Math.Max(Players, 0)];
            for (var i = 0; i < seats.Length; i++)
                seats[i] = SeatAt(i);
            return seats;
        }
    }

    /// <summary>The seats that have a player widget, each with its widget.</summary>
    protected (int Seat, PlayerResultWidget Widget)[] SeatWidgets
    {
        get
        {
            var widgets = new (int, PlayerResultWidget)[Math.Min(Math.Max(Players, 0), PlayerResultWidgets.Count)];
            for (var i = 0; i < widgets.Length; i++)
                widgets[i] = (SeatAt(i), PlayerResultWidgets[i]);
            return widgets;
        }
    }

    public override bool BackButtonPressed()
    {
        if (ContinueButton.IsButtonActive)
            OnContinueButton();
        return true;
    }

    /// <summary>The list turned so that the local player's entry comes first; a list short of a seat stays as it is.</summary>
    public static List<T> LocalFirst<T>(IReadOnlyList<T>? bySeat, int localPlayerIndex, int players)
    {
        if (bySeat is null || bySeat.Count < players || players < 1)
            return [.. bySeat ?? []];

        var turned = new List<T>(players);
        for (var i = 0; i < players; i++)
            turned.Add(bySeat[(localPlayerIndex + i) % players]);
        return turned;
    }

    protected List<T> LocalFirst<T>(IReadOnlyList<T>? bySeat) => LocalFirst(bySeat, LocalPlayerIndex, Players);

    protected int SeatAt(int position) => (LocalPlayerIndex + position) % Math.Max(Players, 1);

    protected PublicProfile ProfileAt(MatchModel match, int seat) =>
        (match.Match is null ? null : Profiles.GetSeatProfile(match, seat)) ?? new PublicProfile();

    /// <summary>The players' names and marks, on widgets already reset and shown for the seats.</summary>
    protected abstract void ShowPlayers();

    protected abstract void ShowScores();

    /// <summary>What continuing does, once the button has gone quiet.</summary>
    protected abstract void Proceed();

    /// <summary>The title names the round, where the match has more than one.</summary>
    protected virtual void ShowTitle()
    {
        if (NumberOfRounds > 1)
            L10N.SetText(Parts.Title, "CoreGame.RoundResultPopup.Header", [RoundIndex + 1, NumberOfRounds]);
    }

    /// <summary>Once the final places show, for a game that marks them further.</summary>
    protected virtual void OnFinalDetailsShown(bool isWinner) { }

    /// <summary>A fresh row for each round, blank.</summary>
    protected List<TRow> NewRoundRows<TRow>(int rounds)
        where TRow : ScoreListWidget
    {
        Parts.Rounds.DestroyChildren();
        return
        [
            .. Enumerable
                .Range(0, rounds)
                .Select(round =>
                {
                    var node = Parts.RoundRow();
                    Parts.Rounds.Add(node);
                    var row = node.Require<TRow>();
                    row.InitBlank(Players, round);
                    return row;
                }),
        ];
    }

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinueButton;

    protected override void OnBeforeOpen()
    {
        closingTime = null;
        Bus.Subscribe<TickMessages.EverySecond>(_ => UpdateContinueLabel(), this);
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        finalDetails?.Kill();
    }

    protected override void OnSetUiData()
    {
        closingTime = TimeToClose is { } time ? DateTimeExt.UtcServer + time : null;
        ShowTitle();
        AllowContinuing(true);
        Parts.GameResultInfo.SetBool(InfoShow, false);
        Parts.GameResultInfo.SetBool(InfoIsWinner, false);
        for (var i = 0; i < PlayerResultWidgets.Count; i++)
        {
            PlayerResultWidgets[i].Reset();
            PlayerResultWidgets[i].Node.Active = i < Players;
        }
        ShowPlayers();
        ShowScores();
        if (!IsIntermediate)
            AnnounceResult();
        UpdateContinueLabel();
    }

    private void AnnounceResult()
    {
        Audio.PlaySfx(LocalPlayerWonRound ? Sounds.RoundWon : Sounds.RoundLost);
        if (!IsGameOver)
            return;

        AllowContinuing(false);
        finalDetails?.Kill();
        finalDetails = Tweens.Delay(FinalDetailsDelay, ShowFinalDetails).SetLink(Node);
    }

    private void ShowFinalDetails()
    {
        finalDetails = null;
        AllowContinuing(true);
        var places = FinalPlaces;
        var isWinner = places.Count > 0 && places[0] == 0;
        OnFinalDetailsShown(isWinner);
        Parts.GameResultInfo.SetBool(InfoIsWinner, isWinner);
        Parts.GameResultInfo.SetBool(InfoShow, true);
        for (var i = 0; i < Math.Min(PlayerResultWidgets.Count, places.Count); i++)
        {
            var (widget, place) = (PlayerResultWidgets[i], places[i]);
            widget.SetCardAmount(0);
            widget.SetHighlights(isRoundWinner: false, isGameLeader: place == 0, isGameWinner: place == 0);
            widget.SetRank(place + 1);
        }
    }

    private void AllowContinuing(bool allow)
    {
        // A button that is not interactable keeps its looks, hence the order.
        ContinueButton.Interactable = true;
        ContinueButton.SetButtonActive(allow);
        ContinueButton.Interactable = allow;
    }

    private void UpdateContinueLabel()
    {
        var (key, arguments) = ContinueCountdown.Label(
            closingTime,
            IsIntermediate ? "Generic.Close" : "Generic.Continue",
            L10N
        );
        ContinueButton.SetLabel(key, arguments);
    }

    private void OnContinueButton()
    {
        finalDetails?.Kill();
        AllowContinuing(false);
        if (WaitsAsItCloses || !IsIntermediate)
            ContinueButton.SetLabel("Generic.WaitingForPlayers");
        Bus.UnsubscribeAll(this);
        Proceed();
    }
}
