global using Quenmoor.Playtest.Benchmark;
global using Quenmoor.Playtest.Faults;
global using Quenmoor.Playtest.Pictures;
global using Quenmoor.Playtest;
