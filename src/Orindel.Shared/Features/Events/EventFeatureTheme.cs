namespace Orindel.Shared.Features.Events;

/// <summary>The names are the theme ids.</summary>
public enum EventFeatureTheme
{
    generic_01,
    generic_02,
    generic_03,
    generic_04,
    fall,
    spring,
    summer,
    winter,
    easter,
    halloween,
    soccer,
    valentine,
    greengamejam,
}
