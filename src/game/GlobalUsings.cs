global using PlaitQuest;
global using PlaitQuest.Engine;
global using PlaitQuest.Platform;
