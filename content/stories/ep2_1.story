# Slightly Delayed

@scene post_office
@music StoryCalm
> Summer arrives. Hi has asked you to help with the spring cleaning.
    여름이 왔다. 하이가 봄맞이 대청소를 도와 달라고 했다.
    夏が来た。ハイに春の大掃除の手伝いを頼まれた。
    Llega el verano. Hi te pide ayuda con la limpieza de primavera.
hi proud: The Tumblehill post has never lost a letter. It's on our mugs!
    데굴언덕 우체국은 편지를 잃어버린 적이 없어요. 컵에도 써 있죠!
    ころころ丘郵便局は紛失ゼロ！マグカップにも書いてあるの！
    Este correo jamás ha perdido una carta. ¡Lo pone en las tazas!

@recall ep1_3 1
hi: And no cats today. Last time you said, “{0}”
    오늘은 고양이 금지예요. 저번엔 “{0}” 하셨잖아요.
    今日は猫禁止。この前は「{0}」だったもんね。
    Y hoy, sin gatas. La otra vez dijiste: «{0}»
you: What's that heap of twigs on top of the shelves?
    선반 위의 저 나뭇가지 더미는 뭐야?
    棚の上の、あの小枝の山は？
    ¿Qué es ese montón de ramitas sobre la estantería?
vadivoru cross: That heap is my ancestral seat. Nine generations hatched there.
    더미라니, 우리 가문의 종가일세. 구 대가 저기서 부화했지.
    山とは失礼な。九代続く我が一族の屋敷である。
    Ese montón es mi casa solariega. Allí nacieron nueve generaciones.
hi happy: I'll just give the ancestral seat a tiny dust...
    종가의 먼지만 살짝 털게요...
    お屋敷のほこりを、ちょっとだけ…
    Solo le quito un poquito el polvo a la casa solariega...

@shake
@sound StoryThud
> Nine generations of twigs come down. So does an envelope.
    구 대에 걸친 나뭇가지가 쏟아졌다. 봉투 하나도 함께.
    九代ぶんの小枝が落ちてきた。封筒もひとつ。
    Caen nueve generaciones de ramitas. Y también un sobre.
vadivoru surprised: My mattress!
    내 매트리스!
    吾輩の敷布団が！
    ¡Mi colchón!

@music StoryTender
@show late_letter
hi: It's got a stamp. It's got an address. It's never been opened.
    우표가 있어요. 주소도 있고요. 뜯은 적이 없어요.
    切手がある。宛名もある。一度も開けられてない。
    Tiene sello. Tiene dirección. Nunca se ha abierto.
> “To William, at the doll shop.” There is an iris drawn on the flap.
    “인형 가게의 윌리엄에게.” 봉투에는 붓꽃이 그려져 있다.
    「人形店のウィリアムへ」。封にはアイリスの花の絵。
    «Para William, en el taller». En la solapa hay un lirio dibujado.
hi: The postmark is forty years old.
    소인이 사십 년 전이에요.
    消印、四十年前だ。
    El matasellos es de hace cuarenta años.

@hide
vadivoru shy: Great-grandpapa always said we came from a family of letters.
    증조부께서 우리는 글 위에 선 가문이라 하시더니.
    曾祖父は、我が家は文の上に立つ家柄だと言っておった。
    Mi bisabuelo siempre dijo que éramos una familia de letras.
hi sad: We lost one. We lost the most important one there's ever been.
    잃어버렸던 거예요. 세상에서 제일 중요한 편지를요.
    なくしてたんだ。いちばん大事な一通を。
    Perdimos una. La más importante de todas.
hi sad: He thinks she left without a word. And the word was here.
    할아버지는 말없이 떠난 줄 아시는데. 그 말이 여기 있었어요.
    何も言わずに去ったと思ってるのに。言葉はここにあった。
    Él cree que se fue sin decir nada. Y lo que dijo estaba aquí.
you: You weren't even born, Hi.
    넌 그때 태어나지도 않았잖아, 하이.
    ハイは生まれてもいなかったよ。
    Tú ni habías nacido, Hi.
hi sad: But it's my cap now. What if it just makes him sad?
    그래도 지금은 제 모자인걸요. 슬퍼하시기만 하면 어쩌죠?
    でも今はわたしの帽子だもん。悲しませるだけだったら？
    Pero ahora la gorra es mía. ¿Y si solo lo pone triste?
> For the first time since you met, she is standing perfectly still.
    만난 뒤 처음으로 하이가 가만히 서 있다.
    出会ってから初めて、ハイがじっと立ち止まっている。
    Por primera vez desde que la conoces, está completamente quieta.

@choice
* Late isn't the same as lost.
    늦은 건 잃어버린 게 아니야.
    遅れただけで、なくしてないよ。
    Tarde no es lo mismo que perdida.
hi surprised: It isn't, is it? It's still in the building!
    그렇죠? 아직 우체국 안에 있으니까요!
    そうだよね？まだ局の中にあるもん！
    ¿Verdad que no? ¡Ni ha salido del edificio!
hi happy: It's just slightly delayed! The mugs are still true!
    조금 늦어진 것뿐이에요! 컵에 쓴 말도 그대로고요!
    少し遅れてるだけ！マグカップはうそじゃない！
    ¡Solo lleva un ligero retraso! ¡Las tazas no mienten!

* We'll deliver it together.
    같이 배달하러 가자.
    一緒に届けよう。
    La entregaremos entre los dos.
hi shy: Would you? You can hold the left corner.
    그래 줄래요? 왼쪽 모서리를 잡아 주세요.
    いいの？じゃあ左のかどを持って。
    ¿De veras? Tú sujetas la esquina izquierda.
hi happy: I hereby make you Deputy Postperson. There's no cap.
    부집배원으로 임명합니다. 모자는 없지만요.
    副配達員に任命します。帽子はないけど。
    Te nombro ayudante de correos. No incluye gorra.

@merge
vadivoru sad: My family has slept on that man's happiness for forty years.
    우리 가문이 사십 년간 그분의 행복을 깔고 잤군.
    我が一族は四十年、あの人の幸せを敷いて寝ていたのか。
    Mi familia ha dormido cuarenta años sobre la dicha de ese hombre.
vadivoru sad: I am... what is the word? I have never needed it.
    이 몸은... 그 말이 뭐더라? 써 본 적이 없어서.
    吾輩は…何と言うのだ？使ったことがなくてな。
    Yo lo... ¿cómo se dice? Nunca me hizo falta.
you: Sorry?
    미안하다?
    ごめんなさい？
    ¿Lo siento?
vadivoru shy: That one. It was always rather lumpy, you know.
    그걸세. 어쩐지 늘 배기더라니.
    それだ。どうりで寝心地がごろごろした。
    Eso. Siempre tuvo un bulto, ¿sabéis?
hi surprised: Lumpy? You're right. There's something round in here.
    배겨요? 정말이네. 안에 동그란 게 들었어요.
    ごろごろ？ほんとだ。丸いものが入ってる。
    ¿Un bulto? Es verdad. Aquí dentro hay algo redondo.
> Inside the envelope, very faintly, something yawns.
    봉투 속에서 아주 희미하게 하품 소리가 났다.
    封筒の中で、かすかに何かがあくびをした。
    Dentro del sobre, muy bajito, algo bosteza.
hi proud: Cap straight. Socks up. The post is going out!
    모자 바로! 양말 올리고! 배달 출발!
    帽子よし。靴下よし。配達、出発！
    Gorra recta. Calcetines arriba. ¡Sale el correo!
> She leaves the bicycle behind. This one she will carry on foot.
    자전거는 두고 간다. 이 편지만은 걸어서 전할 것이다.
    自転車は置いていく。この一通は、歩いて届けるのだ。
    Deja la bicicleta. Esta carta la llevará a pie.
