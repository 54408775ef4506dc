global using Mardune.Scriptables;
global using OrvaneSDK;
global using PlaitQuest;
global using PlaitQuest.Engine;
global using PlaitQuest.Platform;
global using StudioTavlo;
global using StudioTavlo.Analytics;
global using StudioTavlo.UI;
