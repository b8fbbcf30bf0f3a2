using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Table.Audio;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.Tutorial;
using Orindel.Shared.Items;

namespace Orindel.Games.Backgammon.Table.RoundEnd;

/// <summary>
/// The end of the game: won or lost, a gammon or a backgammon named, the chips won or lost and both players. Its button counts
/// down to the server's time-out, and then stays for the player to press: the server has settled the match, and the
/// rewards wait for them. Only the tutorial goes on by itself then, to lead a newcomer to their first rewards.
/// </summary>
public sealed class BackgammonRoundEndPresenter : UiPresenter<BackgammonRoundEndData>
{
    public const string TitlePrefix = "CoreGame.RoundResultPopup.Header";
    public const string SubTitlePrefix = "CoreGame.RoundResultPopup.SubHeader";
    public const string SubHeaderShow = "Show";
    public const string SubHeaderIsWinner = "IsWinner";

    private bool confirmed;

    public required ActivatableButton ConfirmButton { get; init; }
    public required Node WonBackground { get; init; }
    public required Node LostBackground { get; init; }
    public required Node WonHeader { get; init; }
    public required Node LostHeader { get; init; }
    public required Label WonHeaderText { get; init; }
    public required Label LostHeaderText { get; init; }
    public required Label WonBannerText { get; init; }
    public required Label LostBannerText { get; init; }
    public required Animator SubHeaderAnimator { get; init; }
    public required Label RewardText { get; init; }
    public required Label CoinRewardText { get; init; }
    public required Node AllInTextObject { get; init; }

    /// <summary>Says that the stake was capped, where the all-in note above does not.</summary>
    public required Label StakeCapText { get; init; }
    public required IReadOnlyList<BackgammonPlayerResultWidget> PlayerResultWidgets { get; init; }

    [Inject]
    private BackgammonClientModel Model { get; set; } = null!;

    [Inject]
    private MatchModel MatchModel { get; set; } = null!;

    [Inject]
    private IAudioService AudioService { get; set; } = null!;

    [Inject]
    private BackgammonAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private BackgammonTutorialProvider Tutorial { get; set; } = null!;

    public bool IsConfirmed => confirmed;

    protected override void OnLoaded() => ConfirmButton.Clicked += OnConfirmButton;

    protected override void OnBeforeOpen() =>
        MessageBus.Subscribe<TickMessages.EverySecond>(_ => OnTickEverySecond(), this);

    protected override void OnBeforeClose() => MessageBus.UnsubscribeAll(this);

    protected override void OnSetUiData()
    {
        confirmed = false;
        ConfirmButton.Interactable = true;
        ConfirmButton.SetButtonActive(true);
        var data = UiData.RoundResultData;
        if (data.RoundResults is not [.., var result])
            return;

        var local = Model.LocalPlayerIndex;
        var isWinner = result.RoundWinnerPlayerIndex == local;
        (WonBackground.Active, WonHeader.Active) = (isWinner, isWinner);
        (LostBackground.Active, LostHeader.Active) = (!isWinner, !isWinner);

        var placedFirst = local >= 0 && local < result.FinalPlacement.Count && result.FinalPlacement[local] == 0;
        var header = BannerText(TitlePrefix, placedFirst, result.RoundFinishType);
        var gammon = result.RoundFinishType is BackgammonRoundFinishType.Gammon or BackgammonRoundFinishType.Backgammon;
        var subHeader = gammon ? BannerText(SubTitlePrefix, placedFirst, result.RoundFinishType) : "";
        WonHeaderText.Text = LostHeaderText.Text = header;
        WonBannerText.Text = LostBannerText.Text = subHeader;
        SubHeaderAnimator.SetBool(SubHeaderShow, subHeader.Length > 0);
        SubHeaderAnimator.SetBool(SubHeaderIsWinner, isWinner);

        var won = isWinner
            ? data
                .ScoreDetails?.PlayerReward?.ElementAtOrDefault(local)
                ?.FirstOrDefault(item => item.Id == ItemConstants.SC)
                ?.Amount
            : null;
        var lost = isWinner ? 0 : data.ScoreDetails?.PlayerStakeLost?.ElementAtOrDefault(local) ?? 0;
        RewardText.Text = L10N.GetText(
            (isWinner, lost > 0) switch
            {
                (true, _) => "CoreGame.RoundResultPopup.RewardWon",
                (false, true) => "CoreGame.RoundResultPopup.RewardStakeLost",
                (false, false) => "CoreGame.RoundResultPopup.RewardLost",
            }
        );
        // A loss at a table with a stake names the chips it took; one where nothing was at stake names none.
        var chips = won ?? (lost > 0 ? lost : null);
        CoinRewardText.Text = chips is { } amount ? amount.GetFormattedNumber() : "";
        CoinRewardText.Node.Parent!.Active = chips is not null;

        var allIn = data.ScoreDetails?.IsPlayerAllIn ?? [];
        var (mine, theirs) = (
            allIn.ElementAtOrDefault(local),
            allIn.ElementAtOrDefault(BackgammonSharedCoreGameUtils.GetOpponentIndex(local))
        );
        AllInTextObject.Active = isWinner && theirs;
        var capKey = StakeCapKey(isWinner, mine, theirs);
        StakeCapText.Text = capKey is null ? "" : L10N.GetText(capKey);
        StakeCapText.Node.Active = capKey is not null;
        ShowPlayers(result.RoundWinnerPlayerIndex, allIn);
        if (isWinner)
            PlayWinnerBannerSfx();
        OnTickEverySecond();
    }

    public void PlayWinnerHighlightSfx() => AudioService.PlaySfx(Sounds.WinHighlight);

    public void PlayWinnerBannerSfx()
    {
        AudioService.PlaySfx(Sounds.WinApplause);
        Stage.Tweens.Delay(0.2f, () => AudioService.PlaySfx(Sounds.WinVictoryShort));
    }

    /// <summary>
    /// No more changes hands than the poorer side had, so a gammon or a doubled cube may pay less than it names. The
    /// winner whose opponent went all in is told so by the all-in note; every other side of a capped stake here.
    /// </summary>
    private static string? StakeCapKey(bool isWinner, bool mine, bool theirs) =>
        (isWinner, mine, theirs) switch
        {
            (true, _, true) => null,
            (true, true, _) => "Backgammon.RoundEnd.AllInOwnWon",
            (false, true, _) => "Backgammon.RoundEnd.AllInOwnLost",
            (false, _, true) => "Backgammon.RoundEnd.AllInOpponentLost",
            _ => null,
        };

    /// <summary>The key is the prefix, "Won" or "Lost" by the local player's place, then the kind of finish.</summary>
    private string BannerText(string prefix, bool placedFirst, BackgammonRoundFinishType finish) =>
        L10N.GetText($"{prefix}{(placedFirst ? "Won" : "Lost")}{finish}");

    private void ShowPlayers(int winner, IReadOnlyList<bool> allIn)
    {
        foreach (var widget in PlayerResultWidgets)
            widget.Reset();
        for (var seat = 0; seat < Math.Min(Model.NumberOfPlayers, PlayerResultWidgets.Count); seat++)
        {
            var player = Model.ConvertFromLocalPlayerBasedIndex(seat);
            var uid = MatchModel.Match.PlayerOrder.ElementAtOrDefault(player) ?? "";
            var widget = PlayerResultWidgets[seat];
            if (MatchModel.PublicProfiles.GetValueOrDefault(uid) is { } profile)
                widget.Init(uid, profile, showWinnerBadge: player == winner, showLooserBadge: player != winner);
            widget.SetWinner(player == winner);
            widget.SetAllIn(player != winner && allIn.ElementAtOrDefault(player));
        }
    }

    private void OnTickEverySecond()
    {
        if (confirmed)
            return;
        var seconds = Math.Max(0, (long)(UiData.RoundResultData.TimeStampTimeOut - DateTimeExt.UtcServer).TotalSeconds);
        if (seconds < 1)
        {
            ConfirmButton.SetLabel("Generic.Close");
            if (Model.IsGameOver && Tutorial.Tutorial.IsActive)
                OnConfirmButton();
            return;
        }
        ConfirmButton.SetLabel("Generic.ContinueWithTimer", [seconds]);
    }

    private void OnConfirmButton()
    {
        if (confirmed)
            return;
        confirmed = true;
        ConfirmButton.Interactable = false;
        ConfirmButton.SetLabel("Generic.WaitingForPlayers");
        MessageBus.Publish(new ConfirmRoundResultMessage { IsGameOver = Model.IsGameOver });
    }
}
