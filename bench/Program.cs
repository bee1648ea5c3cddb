// Placeholder entry point so the solution builds until the benchmarks exist.
return 0;
