/*
 * Runs the probe named by the single argument, else returns 2.
 */
using Tamberin.Benchmark;

return args is [var what] ? Probe.Run(what) : 2;
