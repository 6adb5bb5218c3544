namespace Chainfold.Engine.UI;

/// <summary>Hears the pointer on its object's graphic or on one beneath it. The nearest object with a handler gets the events.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>The press is over, wherever and however it ended.</summary>
    void OnPointerUp() { }

    /// <summary>The press was released over the object it began on.</summary>
    void OnPointerClick() { }

    void OnPointerHover(bool isOver) { }
}
