namespace Orindel.Shared.Backend.Descriptors;

/// <summary>How traffic is split between the versions of a service.</summary>
public enum RolloutMode
{
    SplitCookie,
    SplitIp,
    SplitRandom,
    FullRollout,
    NoRollout,
}
