/*
 * Reads what identifies a request: the project from its route and the token from its Authorization
 * header.
 */
using Microsoft.AspNetCore.Http;
using Orindel.Shared.Backend.Projects;

namespace Orindel.Server.Hosting;

internal static class HttpContextExtensions
{
    private const string Bearer = "Bearer ";

    public static Project? Project(this HttpContext http) =>
        Shared.Backend.Projects.Project.Find(http.Request.RouteValues["project"] as string);

    /// <summary>
    /// The scheme must match exactly: "Bearer abc" gives "abc", while "bearer abc" gives null.
    /// </summary>
    public static string? BearerToken(this HttpContext http) =>
        http.Request.Headers.Authorization.ToString() is var header
        && header.StartsWith(Bearer, StringComparison.Ordinal)
            ? header[Bearer.Length..]
            : null;
}
