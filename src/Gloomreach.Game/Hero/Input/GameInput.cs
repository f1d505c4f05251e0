/*
 * Looks up the input component on first use and keeps it in a service of the running application,
 * so later reads return the same one until it no longer exists.
 */
namespace Gloomreach.Core;

/// <summary>Hands out the platform's input component, which lives on the main camera.</summary>
public static class GameInput
{
    public static InputBehaviour current
    {
        get
        {
            State state = Application.Current.Service<State>();
            if (!state.Input.Exists())
            {
                state.Input = Application.IsMobilePlatform
                    ? OnCamera<MobileInputBehaviour>()
                    : OnCamera<KeyboardInputBehaviour>();
            }

            return state.Input;
        }
    }

    /// <summary>
    /// A component of this type already on the camera is reused, so a new one is added only where
    /// none is found.
    /// </summary>
    private static T OnCamera<T>()
        where T : InputBehaviour, new() =>
        Camera.Main.Owner.Find<T>() ?? Camera.Main.Owner.Add(new T());

    private sealed class State
    {
        public InputBehaviour? Input { get; set; }
    }
}
