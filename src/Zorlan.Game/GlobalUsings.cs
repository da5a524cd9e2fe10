// The game's areas call each other in circles, so every project that sees the game sees all of them.
global using Zorlan.Entities;
global using Zorlan.Attributes;
global using Zorlan.Localisation;
global using Zorlan.Managers;
global using Zorlan.Remote;
global using Zorlan.Tweens;
global using Zorlan.Preview;
global using Zorlan.Animations;
global using Zorlan.UI;
global using Zorlan.Levels;
global using Zorlan.Utils;
global using Zorlan.Tutorial;
global using Zorlan.BuildingMeta;
global using Zorlan.JourneyLevels;
global using Zorlan.Missions;
