using System.ComponentModel;
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.Messages.Shared;

/// <summary>A draw; its first card identifies the pile it comes from.</summary>
public sealed class CanastaDrawCardAction
{
    [DefaultValue(-1)]
    public CanastaDrawCardType DrawCardType { get; set; } = (CanastaDrawCardType)(-1);

    public List<CanastaCardVo>? Cards { get; set; }
    public CanastaPileVo? Target { get; set; }

    public override string ToString() =>
        $"\n\t\tCanastaDrawCardAction: {DrawCardType} cards {string.Join(", ", Cards ?? [])} to {Target}";
}

/// <summary>A card laid onto a meld or the discard pile.</summary>
public sealed class CanastaMoveCardAction
{
    public CanastaCardVo? Card { get; set; }
    public CanastaPileVo? Target { get; set; }

    public override string ToString() => $"{Card} to {Target}";
}

public sealed class CanastaCreateMeldAction
{
    [DefaultValue(-1)]
    public int MeldIndex { get; set; } = -1;

    public List<CanastaCardVo>? Cards { get; set; }

    public override string ToString() => $"meld {MeldIndex}: {string.Join(", ", Cards ?? [])}";
}

/// <summary>What a pick-up of the discard pile forces: a new meld of its top card, or lay-offs, never both.</summary>
public sealed class CanastaEnforcedDrawFromDiscardAction
{
    public CanastaCreateMeldAction? CreateMeldAction { get; set; }
    public List<CanastaMoveCardAction>? MoveCardActions { get; set; }

    public override string ToString() => CreateMeldAction?.ToString() ?? string.Join("; ", MoveCardActions ?? []);
}

public sealed class RedThreeReplacement
{
    public CanastaCardVo? RedThree { get; set; }
    public CanastaCardVo? ReplacementCard { get; set; }
}

public sealed class CanastaPlayerCardsData
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public List<CanastaCardVo>? PlayerCards { get; set; }
}
