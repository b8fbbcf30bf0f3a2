/*
 * Carries the identifiers of one project and fills its route template to turn a path into a full
 * address.
 */
using Orindel.Shared.Backend;

namespace Orindel.Platform.Cloud;

/// <summary>The project that a <see cref="CloudApp"/> talks to.</summary>
public sealed record CloudOptions(
    string? AppId,
    string? ApiKey,
    string? ProjectId,
    string? MessageSenderId,
    RouteTemplate Routes
)
{
    public Uri AddressOf(string path) =>
        new(Routes.Draft().Populate(Resources.RouteServiceName, "").Populate(Resources.RouteUrlRequest, path).Create());

    /// <summary>
    /// Replaces the record's generated text, which would print the ApiKey too.
    /// </summary>
    public override string ToString() => ProjectId ?? "";
}
