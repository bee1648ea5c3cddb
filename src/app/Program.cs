// Placeholder entry point so the solution builds until the hosts exist.
return 0;
