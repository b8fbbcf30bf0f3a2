namespace Orindel.Engine.Tests.Core;

/// <summary>
/// Tests that read what their thread has allocated, and run alone: while other threads of the process allocate, the
/// runtime's count for a thread that allocates nothing can still move by up to a block of its heap, 8 KiB.
/// </summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class AllocationMeasures;
