namespace Cinderwake.Content;

/// <summary>One family of rules that content must keep. Every class with this interface is found and run by the content check.</summary>
public interface IContentCheck
{
    void Run(ContentLibrary content, Findings findings);
}
