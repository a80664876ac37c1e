/// <summary>
/// The battle board on the map object. (Placeholder: only the type exists yet, so plants and zombies can
/// refer to their board; its state and frame loop come with the board itself.)
/// </summary>
public class Board : MonoBehaviour
{
}
