global using Quenmoor.Playtest;
global using Quenmoor.Playtest.Benchmark;
global using Quenmoor.Playtest.Chance;
global using Quenmoor.Playtest.Faults;
global using Quenmoor.Playtest.Pictures;
