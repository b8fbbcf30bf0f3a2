/*
 * Defines the three backend environments, each a single instance around a short string.
 * EnvironmentIdReference.Parse searches All, so an environment left out of that list can't be
 * parsed.
 */
namespace Orindel.Shared.Games;

public static class EnvironmentId
{
    public static IReadOnlyList<EnvironmentIdReference> All { get; } =
    [Development.Reference, Staging.Reference, Production.Reference];

    public sealed class Development : EnvironmentIdReference
    {
        /// <summary>
        /// Hides the inherited instance property, so that the type itself offers the value as a
        /// constant.
        /// </summary>
        public new const string Value = "dev";
        public static readonly EnvironmentIdReference Reference = new Development();

        /// <summary>
        /// Private, so Reference stays the only instance, which comparing by identity relies on.
        /// </summary>
        private Development()
            : base(Value) { }
    }

    public sealed class Staging : EnvironmentIdReference
    {
        public new const string Value = "stage";
        public static readonly EnvironmentIdReference Reference = new Staging();

        private Staging()
            : base(Value) { }
    }

    public sealed class Production : EnvironmentIdReference
    {
        public new const string Value = "prod";
        public static readonly EnvironmentIdReference Reference = new Production();

        private Production()
            : base(Value) { }
    }
}
