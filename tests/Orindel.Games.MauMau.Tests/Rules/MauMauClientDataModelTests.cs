/*
 * Guards the JSON form of the client's model: the defaults of an empty object, and a round trip
 * that loses nothing. Members worked out from others must stay out of the text and still give the
 * right answer after reading.
 */
using Newtonsoft.Json;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;

namespace Orindel.Games.MauMau.Tests.Rules;

public sealed class MauMauClientDataModelTests
{
    [Fact]
    public void AnEmptyTextAllowsNothing()
    {
        // With no members in the text, only the model's own defaults are left, and they must
        // permit no move.
        var model = JsonConvert.DeserializeObject<MauMauClientDataModel>("{}")!;
        Assert.Equal(
            (-3, SimMauMauPhase.Unknown, SimMauMauPhase.Unknown),
            (model.LocalPlayerIndex, model.Phase, model.LastPhase)
        );
        Assert.Empty(model.Round);
        Assert.Empty(model.LegalActionsClientPrediction);
        Assert.False(model.IsLocalPlayersTurn);
        Assert.Null(model.CurrentRound);
    }

    [Fact]
    public void TheTextHoldsTheMembersAloneAndReadsBackTheSame()
    {
        var model = new MauMauClientDataModel
        {
            Round = [new() { CardsOnHand = [22, 31], GameVariant = MauMauRuleSet.German52 }],
            LocalPlayerIndex = 1,
            CurrentPlayerIndices = [0, 1, 2],
            LegalActionsClientPrediction =
            {
                ["52"] = new(),
                ["53"] = new() { NextPlayerIndex = 2, NextTimeoutMs = 15000 },
            },
        };
        var text = JsonConvert.SerializeObject(model);

        Assert.DoesNotContain("CurrentRound", text);
        Assert.DoesNotContain("IsLocalPlayersTurn", text);
        var read = JsonConvert.DeserializeObject<MauMauClientDataModel>(text)!;
        // Comparing the texts covers all the serialised members at once, including those not
        // checked below.
        Assert.Equal(text, JsonConvert.SerializeObject(read));
        Assert.Equal([22, 31], read.CurrentRound!.CardsOnHand);
        // Local seat 1 is among the current players 0, 1 and 2, so it is on turn together with the
        // others.
        Assert.True(read.IsItMultiplePlayersTurn && read.IsPlayersTurn(2) && read.IsLocalPlayersTurn);
        Assert.Null(read.CurrentRound.DrawCardsInfo.DrawnCards);
        Assert.Equal(DrawCardReason.Invalid, read.CurrentRound.DrawCardsInfo.DrawCardReason);
        // Card ids end at 51, so the actions 52 and 53 do not count as playing a card.
        Assert.False(SimMauMauHelper.IsLegalCardAction(read.LegalActionsClientPrediction));
    }
}
