global using Quenmoor.Playtest;
global using Quenmoor.Playtest.Faults;
global using Quenmoor.Playtest.Pictures;
