# Under the Cherry Trees

@scene orchard
@music StoryCalm
> On Sunday the orchard is so pink that the bees look embarrassed.
    일요일의 과수원은 벌들이 쑥스러워할 만큼 분홍빛이었다.
    日曜の果樹園は、ハチが照れるほどの桃色だった。
    El domingo el huerto está tan rosa que las abejas se sonrojan.
leo happy: One pie for us, and one decoy pie for Eater.
    우리가 먹을 파이 하나, 이터용 미끼 파이 하나.
    みんなのパイと、イーター用のおとりパイだ。
    Una tarta para nosotros y otra de señuelo para Eater.
eater happy: The decoy was lovely.
    미끼 맛있었어.
    おとり、おいしかった。
    El señuelo estaba riquísimo.
sol sad: I laid a cup for William. I suppose he isn't coming.
    윌리엄 할아버지 잔도 놨는데. 안 오시려나 봐.
    ウィリアムさんのカップも出したけど、来ないかな。
    Puse una taza para William. Supongo que no vendrá.

@sound StoryFootsteps
william: I am not attending. I am walking past, slowly, with a cushion.
    참석한 게 아닐세. 방석을 들고 천천히 지나가는 중이지.
    出席ではない。座布団を持って、ゆっくり通りかかっただけだ。
    No asisto. Solo paso por aquí, despacio, con un cojín.
hi happy: Walk past a bit to the left! There's more shade!
    조금 왼쪽으로 지나가세요! 그늘이 더 많아요!
    もう少し左を通りかかって！日陰があるよ！
    ¡Pase un poco más a la izquierda! ¡Hay más sombra!
william: So you are 1000. I have heard of you from the cat.
    자네가 1000인가. 고양이에게 얘기 들었네.
    きみが1000か。猫から話は聞いている。
    Así que usted es 1000. La gata me ha hablado de usted.

@recall prologue 1
william proud: “{0}” Your words, I believe.
    “{0}” 자네가 한 말이라지.
    「{0}」と言ったそうだね。
    «{0}» Palabras suyas, creo.
william: People have stayed a lifetime for less. I came to mend one button.
    더 사소한 이유로 평생 사는 이도 있지. 난 단추 하나 달러 왔네.
    もっと小さな理由で住みつく者もいる。私はボタンひとつだった。
    Otros se quedaron por menos. Yo vine a coser un botón.
sol: You knew my great-aunt, didn't you?
    저희 고모할머니를 아시죠?
    大おばを知ってるんですよね？
    Usted conoció a mi tía abuela, ¿verdad?

@music StoryTender
william shy: It was her button.
    그 사람 단추였네.
    彼女のボタンだった。
    El botón era suyo.
william: It came off every Tuesday for two years. Most mysterious.
    이 년 동안 화요일마다 떨어지더군. 참 이상한 일이지.
    二年間、毎週火曜に取れるのだ。実に不思議だった。
    Se le caía cada martes, durante dos años. Un misterio.
leo: William... buttons don't do that.
    할아버지... 단추는 원래 안 그래요.
    ウィリアムさん…ボタンはそうならないよ。
    William... los botones no hacen eso.
william sad: So I worked out, some ten years later.
    십 년쯤 지나서야 나도 깨달았네.
    十年ほどたって、私も気づいた。
    Eso deduje yo, unos diez años después.
william: She had bred two golden seeds, the only kind to make a Moonflower.
    그 사람은 황금 씨앗 두 알을 길러 냈지. 달맞이꽃이 될 유일한 씨앗을.
    彼女は金のタネを二粒育てた。ツキミソウになる唯一の種だ。
    Crió dos semillas de oro, las únicas que dan una Flor de Luna.
william sad: Then came a Tuesday with no button. She had gone, without a word.
    그러다 단추 없는 화요일이 왔네. 말 한마디 없이 떠났더군.
    やがてボタンのない火曜が来た。彼女は何も言わず去った。
    Y llegó un martes sin botón. Se había ido sin decir nada.
sol sad: And the seeds?
    씨앗은요?
    タネは？
    ¿Y las semillas?
william: Gone too, these forty years. I would not have you hope in vain.
    함께 사라진 지 사십 년일세. 헛된 기대는 말게나.
    一緒に消えて四十年だ。むなしい期待はさせたくない。
    También, hace cuarenta años. No quiero que se ilusionen en vano.
> A petal lands in his tea. Everyone looks at you.
    꽃잎 하나가 찻잔에 내려앉았다. 모두가 이쪽을 바라본다.
    花びらがお茶に落ちた。みんながこちらを見ている。
    Un pétalo cae en su té. Todos te miran.

@choice
* We'll grow it anyway.
    그래도 피워 볼 거예요.
    それでも咲かせます。
    La cultivaremos igualmente.
william surprised: That is exactly what she said about the pineapple.
    그 사람도 파인애플을 두고 똑같이 말했지.
    彼女もパイナップルのとき、そう言った。
    Eso mismo dijo ella de la piña.
william happy: It was a dreadful pineapple. I ate every bite.
    끔찍한 파인애플이었네. 남김없이 먹었지만.
    ひどいパイナップルだった。残さず食べたがね。
    Fue una piña espantosa. Me la comí entera.

* Hoping is half the fun.
    기대하는 것도 즐거움이에요.
    期待するのも楽しみのうちです。
    Ilusionarse ya es media alegría.
william surprised: Is it? I had always filed it under hazards.
    그런가? 난 늘 위험물로 분류해 왔네만.
    そうかね。私は危険物に分類していた。
    ¿Ah, sí? Yo lo tenía archivado entre los peligros.
william happy: Perhaps a small amount, then. After meals.
    그럼 조금만 해 볼까. 식후에.
    では少量だけ試そう。食後にね。
    Quizá una dosis pequeña, entonces. Tras las comidas.

@merge
@music StoryCalm
sol happy: Then we'll fill the garden, gold seeds or not!
    그럼 황금 씨앗이 있든 없든 정원을 가득 채우자!
    金のタネがなくても、庭をいっぱいにしよう！
    ¡Pues llenaremos el jardín, con semillas de oro o sin ellas!
hi happy: Photo! Everybody squeeze in! Mr William, walk past closer!
    사진 찍어요! 다들 붙어요! 할아버지, 더 가까이 지나가세요!
    写真とるよ！寄って！ウィリアムさん、もっと近くを通って！
    ¡Foto! ¡Juntaos! ¡Don William, pase más cerca!

@flash
@show picnic
> It is the first picture in your album. Nobody is looking the same way.
    다 함께 찍은 첫 사진. 같은 곳을 보는 사람은 아무도 없다.
    みんなで撮った最初の一枚。誰も同じほうを見ていない。
    Es vuestra primera foto juntos. Cada cual mira a un lado.
leo: Hey, where's the other pie?
    어, 다른 파이는 어디 갔지?
    あれ、もうひとつのパイは？
    Oye, ¿y la otra tarta?
eater: I thought there were two decoys.
    미끼가 두 개인 줄 알았어.
    おとり、ふたつかと思った。
    Creí que había dos señuelos.
> William walks past until sunset, and has three cups of tea.
    윌리엄은 해 질 녘까지 지나가며 차를 석 잔 마셨다.
    ウィリアムは日暮れまで通りかかり、お茶を三杯飲んだ。
    William sigue de paso hasta el anochecer y se toma tres tés.
