using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Tarot.Table.Commands;
using Orindel.Games.Tarot.Table.Interaction;
using Orindel.Games.Tarot.Table.Model;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Screens;

/// <summary>The contract of the round and its taker, once bid, and the card points each side has taken so far.</summary>
internal static class TarotInfoPanelTemplate
{
    public static Node Build() =>
        Pill(
                Palette.Night,
                Column(
                        Caption(out var contract).Tint(Palette.Gold).MaxWidth(420).Named("Contract").Hidden(),
                        Side("CoreGame.Score.Attackers", "AttackerScore", Palette.Gold, out var attacker),
                        Side("CoreGame.Score.Defenders", "DefenderScore", Palette.Paper, out var defender)
                    )
                    .Gap(2)
            )
            .Pad(20, 10)
            .Named("InfoPanel")
            .ClickThrough()
            .With(
                new TarotInfoPanelPresenter
                {
                    ContractText = contract,
                    AttackerScore = attacker,
                    DefenderScore = defender,
                }
            );

    private static Node Side(string key, string name, Color tint, out TarotAnimatedNumberWidget number)
    {
        var row = Row(Caption(key).Tint(tint), Caption(out var text).Tint(tint)).Gap(10);
        number = new TarotAnimatedNumberWidget { TextField = text };
        return row.Named(name).With(number);
    }
}

public sealed class TarotInfoPanelPresenter : UiChildPresenter
{
    public const string DefaultScoreText = "-";

    public required Label ContractText { get; init; }
    public required TarotAnimatedNumberWidget AttackerScore { get; init; }
    public required TarotAnimatedNumberWidget DefenderScore { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<CoreGameBusMessages.GameStarted>(_ => ResetPanel(), this);
        Bus.Subscribe<ScoresUpdated>(OnScoresUpdated, this);
        Bus.Subscribe<ContractSettled>(OnContractSettled, this);
        // A round without a taker yet, a new deal or one that all passed, has no contract to show.
        Bus.Subscribe<PlayerRoleUpdated>(
            roles => ContractText.Node.Active &= roles.PlayerRoles.Contains(TarotPlayerRole.Attacker),
            this
        );
        ResetPanel();
    }

    private void OnContractSettled(ContractSettled settled)
    {
        var contract = Texts.GetText(TarotBiddingTurnContractSelectedCommand.ContractKey(settled.Contract, false));
        ContractText.Text = Texts.GetText("CoreGame.Score.Contract", [contract, settled.TakerName]);
        ContractText.Node.Active = true;
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void ResetPanel()
    {
        ContractText.Node.Active = false;
        foreach (var side in new[] { AttackerScore, DefenderScore })
        {
            side.SetValue(0);
            side.TextField.Text = DefaultScoreText;
        }
    }

    /// <summary>A defender score below 0 leaves the defence's figure as it is.</summary>
    private void OnScoresUpdated(ScoresUpdated scores)
    {
        AttackerScore.AnimateToValue(scores.AttackerScore);
        if (scores.DefenderScore > -1)
            DefenderScore.AnimateToValue(scores.DefenderScore);
    }
}

/// <summary>
/// A number that counts up or down to each new value. On the way it shows only the values the figure can
/// take, whole and half card points, and it ends on the target itself.
/// </summary>
public sealed class TarotAnimatedNumberWidget : Component
{
    private float currentValue;
    private Tween? counting;

    public required Label TextField { get; init; }
    public float AnimationTime { get; init; } = 1;
    public string StringFormat { get; init; } = TarotViewUtils.GetFloatNumberFormat();

    /// <summary>The smallest change of the figure: card points come in halves.</summary>
    public float Step { get; init; } = 0.5f;

    public void SetValue(float value)
    {
        counting?.Kill();
        currentValue = value;
        Write(value);
    }

    public void AnimateToValue(float target)
    {
        if (currentValue == target)
            return;
        counting?.Kill();
        counting = Tweens
            .Value(currentValue, target, AnimationTime, value => Write(OnStep(value, Step)))
            .OnComplete(() => Write(target))
            .SetLink(Node);
        currentValue = target;
    }

    /// <summary>The value of the step nearest to an in-between value of the count.</summary>
    public static float OnStep(float value, float step) => step > 0 ? MathF.Round(value / step) * step : value;

    private void Write(float value) => TextField.Text = TarotViewUtils.FormatPoints(value, StringFormat);
}
