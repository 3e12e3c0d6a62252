/*
 * Puts a licence text beside the generated sprites. A LICENSE file in the package folder takes
 * precedence and is copied unchanged; otherwise the built-in notice is written. Either way an
 * existing file at the target path is replaced, so the tool can be run repeatedly into the same
 * folder.
 */
namespace PictureHunt.Tools.ItemImport;

/// <summary>Writes the artwork licence next to the sprites. The package ships no LICENSE file, only its
/// package.json licence field and README notice, so the MIT text is written out with those holders.</summary>
public static class LicenseText
{
    public static void Write(string packageDir, string path)
    {
        var packageFile = Path.Combine(packageDir, "LICENSE");
        if (File.Exists(packageFile))
        {
            File.Copy(packageFile, path, overwrite: true);
            return;
        }
        // The indentation of the closing quotes is stripped from each line, so moving them changes
        // the output. The blank line before them gives the file its final newline. The Replace
        // makes line endings plain LF even when this source was saved with CRLF, so the written
        // file doesn't depend on the checkout.
        File.WriteAllText(path, """
            Item sprites derived from the npm package @lobehub/fluent-emoji-3d 1.1.0
            (Fluent Emoji artwork by Microsoft, packaged by LobeHub), licensed MIT.

            MIT License

            Copyright (c) Microsoft Corporation.
            Copyright (c) 2023 LobeHub

            Permission is hereby granted, free of charge, to any person obtaining a copy
            of this software and associated documentation files (the "Software"), to deal
            in the Software without restriction, including without limitation the rights
            to use, copy, modify, merge, publish, distribute, sublicense, and/or sell
            copies of the Software, and to permit persons to whom the Software is
            furnished to do so, subject to the following conditions:

            The above copyright notice and this permission notice shall be included in all
            copies or substantial portions of the Software.

            THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR
            IMPLIED, INCLUDING BUT NOT LIMITED TO THE WARRANTIES OF MERCHANTABILITY,
            FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE
            AUTHORS OR COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER
            LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR OTHERWISE, ARISING FROM,
            OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE
            SOFTWARE.

            """.Replace("\r\n", "\n"));
    }
}
