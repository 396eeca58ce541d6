/*
 * Turns an exception and its chain of inner exceptions into one readable text, walking from the
 * outermost to the innermost.
 */
using System.Text;

namespace Vorel.Validator;

public static class ExceptionFormatter
{
    /// <summary>A report of the exception, with each inner one indented a step further.</summary>
    public static string FormatException(Exception e)
    {
        StringBuilder report = new StringBuilder().AppendLine("Exception Details:").AppendLine(new string('-', 50));
        string indent = "";
        // The indent grows by four spaces a step, so the third exception stands at eight. For an
        // AggregateException, InnerException yields only the first of its inner exceptions.
        for (Exception? level = e; level is not null; level = level.InnerException, indent += "    ")
        {
            report.AppendLine($"{indent}Type: {level.GetType().FullName}");
            report.AppendLine($"{indent}Message: {level.Message}");
            report.AppendLine($"{indent}Source: {level.Source}");
            // Only the first line of a stack trace gets the indent.
            report.AppendLine($"{indent}Stack Trace: {level.StackTrace}");
            if (level.InnerException is not null) report.AppendLine($"{indent}Inner Exception:");
        }

        return report.ToString();
    }
}
