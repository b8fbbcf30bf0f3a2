using Xunit.Sdk;
using Xunit.v3;

// The runner listens to the log of the whole process.
[assembly: Parallelization(Mode = ParallelMode.None)]
