// There is one world at a time, so tests take turns. Scenarios run side by side in processes of their own.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
