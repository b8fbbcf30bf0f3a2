namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>A seat's cards. <see cref="Order"/> is the seat's place counted from the local player.</summary>
public class MauMauPlayerCardLocation : MauMauCardLocation
{
    public int Order { get; init; }
}

/// <summary>An opponent whose cards lie stacked at the seat.</summary>
public sealed class MauMauRemotePlayerLocation : MauMauPlayerCardLocation;
