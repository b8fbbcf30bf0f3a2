/*
 * Writes one text per player into a fixed row of labels, turned so that the local player comes
 * first. The Init methods and FillBlank choose the text, and Fill does the turning.
 */
using System.Globalization;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Scores;

/// <summary>One number a seat, the local player's first and in bold: the game's scores, a round's, or its coins.</summary>
public sealed class ScoreListWidget : Component
{
    public required IReadOnlyList<Label> TextList { get; init; }

    public void InitGame(SkatLocalModel? model)
    {
        if (model is null)
            return;
        Fill(model, player => Number(model.CurrentRound.ScoreInfo.GameScores, player));
    }

    public void InitRound(SkatLocalModel? model, int roundIndex, SkatZazoRiraTable? zazoRira)
    {
        // A round index outside the model's rounds leaves the labels as they were; it does not
        // blank them.
        if (model is null || roundIndex < 0 || roundIndex >= model.Round.Count)
            return;
        var round = model.Round[roundIndex];
        Fill(
            model,
            player =>
                zazoRira is null
                    ? Number(round.ScoreInfo.RoundScores, player)
                    : zazoRira.Amount(zazoRira.RoundResult(round, player).TotalCoins)
        );
    }

    public void FillBlank(SkatLocalModel? model)
    {
        if (model is not null)
            Fill(model, _ => "-");
    }

    /// <summary>Label i shows player (i + local player) mod n.</summary>
    private void Fill(SkatLocalModel model, Func<int, string> text)
    {
        foreach (var (seat, label) in TextList.Index())
        {
            // With three labels and local player 2, the labels show players 2, 0 and 1. The label
            // count is the modulus, so there must be one label per player.
            var player = (seat + model.LocalPlayerIndex) % TextList.Count;
            (label.IsRich, label.Text) = (true, seat == 0 ? $"<b>{text(player)}</b>" : text(player));
        }
    }

    /// <summary>
    /// A player without an entry yet counts as 0.
    /// </summary>
    private static string Number(IReadOnlyList<int> values, int player) =>
        player < values.Count ? values[player].ToString(CultureInfo.InvariantCulture) : "0";
}
