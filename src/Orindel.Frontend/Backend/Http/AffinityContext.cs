using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Descriptors;

namespace Orindel.Frontend.Backend.Http;

/// <summary>Carries the version pin through the attempts of one call.</summary>
public sealed class AffinityContext(
    BackendVersionAffinityService affinityService,
    AppEngineInfo appEngineService,
    string? forcedVersion
)
{
    private string? versionAffinity;

    /// <summary>The last attempt failed because the pinned version is gone.</summary>
    public bool Retriable { get; private set; }

    /// <summary>What goes in front of the host name.</summary>
    public string FullServiceName
    {
        get
        {
            versionAffinity = forcedVersion ?? affinityService.AffinityVersion;
            var project = appEngineService.ProjectType;
            return Label(versionAffinity) + Label(project.DefaultService ? null : project.ServiceName);
        }
    }

    public void UpdateWith(HttpAnswer answer)
    {
        Retriable = false;
        if (!appEngineService.ProjectType.DefaultService || forcedVersion is not null)
            return;

        if (answer.Outcome == HttpOutcome.Success)
        {
            if (answer.Header(HttpHeaderKeys.AppVersion) is { } version && version != versionAffinity)
                affinityService.SwitchAffinity(versionAffinity, version);
        }
        else if (
            versionAffinity is not null
            && (answer.Status, answer.Header(HttpHeaderKeys.Server))
                is
                    (502 or 503 or 404, null)
                    or
                    (500, ServerName.GoogleFrontend)
        )
        {
            affinityService.SwitchAffinity(versionAffinity, null);
            Retriable = true;
        }
    }

    private static string Label(string? name) => string.IsNullOrEmpty(name) ? "" : $"{name}-dot-";
}
