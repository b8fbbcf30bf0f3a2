/*
 * Gives the idle services their shared answers: a finished start, a reusable false task, the
 * unlock level that configuration holds for the name passed in, and a refusal message.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Definitions;

namespace Orindel.Frontend.Features.Idle;

internal abstract class IdleFeature(string featureUnlockName)
{
    protected static Task<bool> NotDue { get; } = Task.FromResult(false);

    /// <summary>
    /// Filled by injection after construction, so a derived constructor can't use these properties
    /// yet.
    /// </summary>
    [Inject]
    protected IConfigService Configuration { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected L10N Texts { get; private set; } = null!;

    public Task StartService() => Task.CompletedTask;

    public int GetFeatureUnlockLevel() => Configuration.Values.FeatureUnlock.Value.GetUnlockLevel(featureUnlockName);

    protected void Refuse(string textKey = "Generic.ComingSoon") =>
        Bus.Publish(new BlimpMessages.Show(Texts.GetText(textKey)));
}
