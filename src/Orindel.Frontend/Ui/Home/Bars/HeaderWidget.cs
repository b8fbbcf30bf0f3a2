using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.Ui.Home.Bars;

/// <summary>
/// What a feature shows in the lobby header's community slot, beside the player's level: a live event's button, say.
/// The widget decides for itself when it is shown.
/// </summary>
public sealed record HeaderWidget(string Name, int Position, Func<Node> Build) : IListEntry;
