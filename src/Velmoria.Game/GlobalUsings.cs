// The game's areas call each other freely.
global using Velmoria.Abilities;
global using Velmoria.Cosmos;
global using Velmoria.Enemies;
global using Velmoria.Match;
global using Velmoria.Presentation;
global using Velmoria.Progression;
global using Velmoria.Services;
