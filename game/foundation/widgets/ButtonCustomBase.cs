namespace Cordon.Game;

/// <summary>What a <see cref="ButtonCustomBase"/> shows.</summary>
public enum StateButton
{
    None,
    Active,
    Inactive,
}

/// <summary>A button whose image shows whether it is the active one.</summary>
public class ButtonCustomBase : Component
{
    public SerializableDictionary<StateButton, Sprite> dictButtonState = [];

    public void OnAddListener(Action action) => SceneObject.Get<Button>().Clicked += action;

    public void ResetButtonState(bool activeButton) =>
        OnUpdateButtonState(activeButton ? StateButton.Active : StateButton.Inactive);

    public void OnUpdateButtonState(StateButton state) => SceneObject.Get<Image>().Sprite = dictButtonState[state];
}
