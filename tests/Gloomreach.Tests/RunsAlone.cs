namespace Gloomreach.Tests;

/// <summary>Tests that weigh the whole process, such as its memory, and so must not share it with other tests.</summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;
