global using Quenmoor.Playtest;
global using Quenmoor.Playtest.Faults;
