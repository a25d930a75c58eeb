namespace TouchCare.Game.Face;

/// <summary>One face level: the character look and the activities, in the order played.</summary>
public sealed class LevelData
{
    public int characterNumber;
    public List<Face_Activities> toolsList = new();

    public LevelData() { }

    public LevelData(int characterNumber, params Face_Activities[] tools)
    {
        this.characterNumber = characterNumber;
        toolsList = tools.ToList();
    }
}
