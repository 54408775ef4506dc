namespace PlaitQuest;

// PENDING(idle)
public interface IStoryCharacter { }
