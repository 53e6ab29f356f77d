// Every run has its own X server (Xvfb picks a free display itself), its own data folder and a
// hang watch that judges progress rather than wall time, so the test classes run side by side;
// a loaded machine makes them slower, never failing.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
