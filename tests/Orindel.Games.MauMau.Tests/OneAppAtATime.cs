using Xunit.Sdk;
using Xunit.v3;

// A process runs one app at a time: the server's clock as the app knows it, and the gameplay chart's game-over
// event, are one for the process.
[assembly: Parallelization(Mode = ParallelMode.None)]
