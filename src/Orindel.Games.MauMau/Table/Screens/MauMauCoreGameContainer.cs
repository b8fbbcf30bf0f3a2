using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Table.Locations;
using Orindel.Games.MauMau.Table.Players;

namespace Orindel.Games.MauMau.Table.Screens;

/// <summary>One table layout: its card locations and its player panels.</summary>
public sealed class MauMauCoreGameContainer : Component
{
    public required MauMauCardLocationContainer CardLocationContainer { get; init; }
    public required MauMauCoreGamePlayerPanels CoreGamePlayerPanels { get; init; }

    /// <summary>The layout's draw pile, which draws a card when it may.</summary>
    public required GenericButton DrawPileButton { get; init; }

    public void Reset()
    {
        CoreGamePlayerPanels.Reset();
        CardLocationContainer.Reset();
    }

    public void Init(MauMauClientDataModel model, MatchModel match)
    {
        CardLocationContainer.Init();
        CoreGamePlayerPanels.Init(model, match);
    }

    public void Stop() => CardLocationContainer.Stop();
}
