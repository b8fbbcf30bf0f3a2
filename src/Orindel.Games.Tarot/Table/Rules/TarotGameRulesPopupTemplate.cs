using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Games.Tarot.Table.Rules;

/// <summary>Tarot's rules on eight pages, each a picture of what it speaks of above its words.</summary>
public static class TarotGameRulesPopupTemplate
{
    public static IReadOnlyList<(string Topic, MaterialIconKind Icon)> Pages { get; } =
    [
        ("Goal", MaterialIconKind.TrophyOutline),
        ("Oudlers", MaterialIconKind.StarFourPoints),
        ("Bidding", MaterialIconKind.Gavel),
        ("Dog", MaterialIconKind.CardsOutline),
        ("Play", MaterialIconKind.CardsPlaying),
        ("Excuse", MaterialIconKind.Redo),
        ("Bonuses", MaterialIconKind.HandBackRight),
        ("Scoring", MaterialIconKind.Calculator),
    ];

    public static Node Build()
    {
        return PagedRulesPopupTemplate.Build("Tarot", [.. Pages.Select(page => RulesPage(page.Topic, page.Icon))]);
    }

    private static Node RulesPage(string topic, MaterialIconKind icon) =>
        Column(
                Heading($"Rules.Tarot.{topic}.Title"),
                topic == "Bonuses"
                    ? TarotGameRulesHandfulTemplate.Build()
                    : Panel(Palette.Felt, Row(Emblem(icon, Palette.Gold, 160), Picture(CardArt.Back(), 120)).Gap(64))
                        .Height(300)
                        .Wide()
                        .Justify(Align.Center),
                Body($"Rules.Tarot.{topic}.Text").Wide()
            )
            .Gap(28)
            .Pad(24, 0)
            .Justify(Align.Start);
}
