using Orindel.Art;
using Orindel.Art.Symbols;
using Orindel.Games.MauMau.Table.Model;

namespace Orindel.Games.MauMau.Table.Popups;

/// <summary>An action with the picture that shows it.</summary>
public sealed record GameActionSprite(MauMauGameAction GameAction, Sprite Sprite);

/// <summary>The icon of each action that is no nominated suit; a suit shows as itself in the deck's look.</summary>
public sealed class MauMauGameActionIconsCatalog
{
    public IReadOnlyList<GameActionSprite> GameActionSprites { get; } =
    [
        new(MauMauGameAction.SkipTurn, Icons.Emblem(MaterialIconKind.Cancel, Palette.Berry)),
        new(MauMauGameAction.ReverseDirectionClockwise, Icons.Emblem(MaterialIconKind.Restore, Palette.Sky)),
        new(MauMauGameAction.ReverseDirectionCounterClockwise, Icons.Emblem(MaterialIconKind.History, Palette.Sky)),
        new(MauMauGameAction.DrawTwoCards, Icons.Emblem(MaterialIconKind.NumericTwoBox, Palette.Plum)),
        new(MauMauGameAction.DrawFourCards, Icons.Emblem(MaterialIconKind.NumericFourBox, Palette.Plum)),
        new(MauMauGameAction.DrawSixCards, Icons.Emblem(MaterialIconKind.NumericSixBox, Palette.Plum)),
        new(MauMauGameAction.DrawEightCards, Icons.Emblem(MaterialIconKind.NumericEightBox, Palette.Plum)),
        new(MauMauGameAction.ForgotAnnounceLastCard, Icons.Emblem(MaterialIconKind.BullhornVariant, Palette.Gold)),
    ];

    /// <summary>A list without the action is a fault of the catalog.</summary>
    public Sprite GetIconSpriteByGameAction(MauMauGameAction action) =>
        GameActionSprites.First(entry => entry.GameAction == action).Sprite;
}
