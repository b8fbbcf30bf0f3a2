namespace Orindel.Games.MauMau.Rules.Actions;

public enum SimMauMauTransitionAction
{
    Unknown = -1,

    /// <summary>Acknowledges a transition or a ready state.</summary>
    Continue = 59,
}
