namespace Orindel.Frontend.App.Testing;

/// <summary>The tags by which a scenario tells the uses of one view apart.</summary>
public static class TestContext
{
    public const string LeaveTable = "LeaveTable";
}
