/*
 * Carries the two services that the functions in IntercomConditionValueRegistry read from;
 * InboxService creates one and reuses it for each condition.
 */
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Engagement.Inbox;

public sealed class IntercomContext(IFeatureFlagsService featureFlagsService, IFirebaseService firebaseService)
    : ValueContext
{
    public IFeatureFlagsService FeatureFlagsService => featureFlagsService;
    public IFirebaseService FirebaseService => firebaseService;
}
