/*
 * Builds a headless host for each test with the test object itself as the lab, so the harness
 * reports results and completion straight back to it. Derived tests act through Tester and Host
 * and read Lines, Results and IsComplete.
 */
using System.Collections.Concurrent;
using Autofac;
using Orindel.TestAutomation.Harness;

namespace Orindel.TestAutomation.Tests;

/// <summary>The harness on a bare stage, with a lab that keeps what it is told.</summary>
public abstract class HarnessTestBase : ITestLab, IDisposable
{
    private readonly ConcurrentQueue<string> results = [];

    protected HarnessTestBase(int scenarioNumber = ITestLab.NoScenario, Action<ContainerBuilder>? register = null)
    {
        // Set before the host is built, because the installer receives this object and may read
        // the number during the build.
        ScenarioNumber = scenarioNumber;
        TestDevice.UseInvariantCulture();
        Host = new HeadlessHost(builder =>
        {
            builder.RegisterModule(new TestAutomationInstaller(this));
            // Runs after the harness installer, so in Autofac a test's registration becomes the
            // default over an earlier one for the same service.
            register?.Invoke(builder);
        });
        Tester = Host.Resolve<RunTimeTester>();
        Tester.AddLogger(entry => Lines.Enqueue(entry.Message));
    }

    public int ScenarioNumber { get; }
    protected HeadlessHost Host { get; }
    protected RunTimeTester Tester { get; }
    protected ConcurrentQueue<string> Lines { get; } = [];
    protected IReadOnlyCollection<string> Results => results;
    protected bool IsComplete { get; private set; }

    void ITestLab.AppendResult(string text) => results.Enqueue(text);

    void ITestLab.NotifyComplete() => IsComplete = true;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);

    protected T Show<T>(T component, string name = "Target", float size = 200)
        where T : Component
    {
        // The default name is what messages such as "Canvas/Target" show.
        Host.Show(new Node(name) { Size = new Vector2(size) }.With(new HitArea(), component));
        return component;
    }
}
