namespace Orindel.Shared.Games;

/// <summary>A backend environment. The only instances are the three of <see cref="EnvironmentId"/>.</summary>
public abstract class EnvironmentIdReference : Reference<string, EnvironmentIdReference>
{
    private protected EnvironmentIdReference(string value)
        : base(value) { }

    public static EnvironmentIdReference Parse(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return EnvironmentId.All.FirstOrDefault(environment => environment.Value == value)
            ?? throw new ArgumentException("Unsupported environment " + value);
    }
}
