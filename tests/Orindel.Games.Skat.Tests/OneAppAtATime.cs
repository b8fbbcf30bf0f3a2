using Xunit.Sdk;
using Xunit.v3;

// A process runs one app at a time: the gameplay chart's game-over event is one for the process.
[assembly: Parallelization(Mode = ParallelMode.None)]
