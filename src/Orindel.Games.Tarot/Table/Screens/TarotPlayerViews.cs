using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Model;

namespace Orindel.Games.Tarot.Table.Screens;

/// <summary>Grows a badge into view with a spring, as each of a seat's marks appears.</summary>
internal static class SeatMarkMotion
{
    public const float Seconds = 1;

    public static void PopIn(Node node)
    {
        var tweens = node.Stage.Tweens;
        tweens.Kill(node);
        node.Scale = Vector2.Zero;
        node.Active = true;
        tweens
            .To(() => node.Scale, value => node.Scale = value, Vector2.One, Seconds)
            .SetEase(Ease.OutElastic)
            .SetTarget(node)
            .SetLink(node);
    }
}

/// <summary>The seat's side in the round: taker, partner or defender; nothing before the bidding has decided.</summary>
public sealed class TarotPlayerRoleView : Component
{
    private TarotPlayerRole playerRole = TarotPlayerRole.Undefined;
    private Node? shown;

    public required Node Attacker { get; init; }
    public required Node Partner { get; init; }
    public required Node Defender { get; init; }

    public TarotPlayerRole PlayerRole => playerRole;

    protected override void OnCreated()
    {
        playerRole = TarotPlayerRole.Attacker;
        SetPlayerRole(TarotPlayerRole.Undefined);
    }

    public void SetPlayerRole(TarotPlayerRole role)
    {
        if (role == playerRole && role != TarotPlayerRole.Undefined)
            return;
        playerRole = role;
        Attacker.Active = Partner.Active = Defender.Active = false;
        shown = role switch
        {
            TarotPlayerRole.Attacker => Attacker,
            TarotPlayerRole.Partner => Partner,
            TarotPlayerRole.Defender => Defender,
            _ => null,
        };
        if (shown is not null)
            SeatMarkMotion.PopIn(shown);
    }
}

/// <summary>The card that the taker called, in its suit's colours, beside the taker's seat.</summary>
public sealed class TarotPlayerCallAKingView : Component
{
    public required LayerComposition LayerComposition { get; init; }
    public required IReadOnlyList<Label> RankTextFields { get; init; }

    protected override void OnCreated() => Reset();

    public void Reset() => Node.Active = false;

    public void SetKing(TarotCardVo card, string rankName)
    {
        foreach (var label in RankTextFields)
            label.Text = rankName;
        LayerComposition.SetActiveLayer($"{card.Suit}");
        SeatMarkMotion.PopIn(Node);
    }
}

/// <summary>
/// The dealer's mark. It comes a second after the deal is announced and goes with its closing clip. Taking it away,
/// or a reset, also drops an arrival still pending, so that a mark switched off never comes back late.
/// </summary>
public sealed class TarotPlayerDealerView : Component
{
    private ClipUiPresenterAnimation? animation;
    private Tween? pending;
    private bool isDealer;

    public const float ShowDelay = 1;

    public bool IsDealer => isDealer;

    protected override void OnCreated()
    {
        animation = Node.Get<ClipUiPresenterAnimation>();
        Reset();
    }

    public void SetIsDealer(bool dealer)
    {
        if (dealer == isDealer)
            return;
        isDealer = dealer;
        Kill();
        if (dealer)
        {
            pending = Stage.Tweens.Delay(ShowDelay, Show).SetLink(Node);
            return;
        }
        if (!Node.Active)
            return;
        if (animation is null)
            Node.Active = false;
        else
            animation.PlayCloseAnimation(() => Node.Active = isDealer);
    }

    public void Reset()
    {
        Kill();
        Node.Active = false;
        isDealer = false;
    }

    private void Show()
    {
        pending = null;
        Node.Active = true;
        animation?.PlayOpenAnimation(() => { });
    }

    private void Kill()
    {
        pending?.Kill();
        pending = null;
    }
}
