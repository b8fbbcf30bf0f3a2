namespace Orindel.Shared.MauMau.Actions;

public enum SimMauMauTransitionAction
{
    Unknown = -1,

    /// <summary>Acknowledges a transition or a ready state.</summary>
    Continue = 59,
}
