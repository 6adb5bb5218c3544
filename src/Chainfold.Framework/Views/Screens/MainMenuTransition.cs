using ProjectCore.StateMachine;

namespace Chainfold.Framework.Views.Screens;

/// <summary>The way into the main menu.</summary>
public class MainMenuTransition : Transition;
