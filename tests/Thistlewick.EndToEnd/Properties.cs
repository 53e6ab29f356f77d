// Each run starts its own virtual screen and a whole game; one at a time keeps xvfb-run's
// display numbers from racing and the machine's load from bending the runs.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
